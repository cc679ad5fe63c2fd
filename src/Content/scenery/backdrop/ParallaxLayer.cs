namespace Valdrun.Content;

/// <summary>A band of distant scenery that repeats sideways and goes on downwards in its bottom row's colour.</summary>
/// <param name="Nearness">From 0, which stands still in the window, to 1, which moves and zooms with the ground.</param>
/// <param name="Foot">Where its lower edge is in the usual view, as a share of the window's height.</param>
/// <param name="Shift">How far it is slid sideways, in widths of the picture.</param>
internal readonly record struct ParallaxLayer(Sprite Sprite, float Nearness, float Foot, float Shift)
{
    /// <summary>The view in which a picture's pixel is <see cref="UsualPixel"/> units, and the ground's place in it.</summary>
    private const float UsualViewHeight = 18;
    private const float UsualGroundShare = 0.27f;
    private const float UsualPixel = 0.0135f;

    /// <summary>Takes the picture's pixels, from the middle of its foot and with y up, to the world.</summary>
    public Matrix3x2 Place(Bounds view, float groundHeight)
    {
        var zoom = view.Size.Y / UsualViewHeight;
        var pixel = UsualPixel * MathF.Pow(zoom, 1 - Nearness);
        var groundShare = (groundHeight - view.Min.Y) / view.Size.Y;
        var foot = view.Min.Y + view.Size.Y * (Foot + (groundShare - UsualGroundShare) * MathF.Sqrt(Nearness));
        var middle = view.Center.X + (Shift * Sprite.Size.X - view.Center.X * Nearness / UsualPixel) * pixel;
        return new(pixel, 0, 0, pixel, middle, foot);
    }
}
