namespace Valdrun.Content;

/// <summary>
/// The sky and all that lies behind the ground. It is a sprite renderer so that the wave gate masks it and dark levels
/// dim it like any other picture.
/// </summary>
public sealed partial class Backdrop : SpriteRenderer
{
    // PERF: filling pixels is most of a frame without a graphics card. So the window is cut into columns, and in each
    // a layer is drawn only from what is opaque in front of it up to its own skyline.
    private const int Columns = 32;

    /// <summary>Pixels left out at a layer's top and bottom, where the repeating picture would bleed round.</summary>
    private const float Trim = 6;

    private const float LandmarkScale = 0.64f;
    private const float LandmarkSpacing = 1250;

    /// <summary>How far a landmark stands above the middle layer's foot, in that layer's pixels.</summary>
    private const float LandmarkRise = 175;

    private readonly Zone zone;
    private readonly Profile ground;
    private readonly ParallaxLayer[] layers;
    private readonly Sprite[] landmarks;

    /// <summary>For each column, the height up to which it is hidden by what has been laid out so far.</summary>
    private readonly float[] covered = new float[Columns];

    private readonly Strip[] strips = [new(), new(), new()];

    public Backdrop(Zone zone, Profile ground, Rng dice)
    {
        (this.zone, this.ground, SortingLayer) = (zone, ground, SortingLayer.Sky);
        var set = zone.SecondSet ? "-b" : "";
        layers =
        [
            new(zone.Picture($"far{set}"), Nearness: 0.08f, Foot: 0.4f, dice.Range(-0.5f, 0.5f)),
            new(zone.Picture($"mid{set}"), Nearness: 0.22f, Foot: 0.29f, dice.Range(-0.5f, 0.5f)),
            new(zone.Picture($"near{set}"), Nearness: 0.45f, Foot: 0.2f, dice.Range(-0.5f, 0.5f)),
        ];
        landmarks = [.. zone.Landmarks.Select(number => zone.Picture($"landmark-{number}"))];
        sun = zone.Picture("sun");
        clouds = ScatterClouds(zone, dice);
    }

    protected override void Draw(DrawList list)
    {
        var view = list.Visible;
        for (var column = 0; column < Columns; column++)
            covered[column] = GroundCover(view, Edge(view, column), Edge(view, column + 1));
        for (var i = layers.Length - 1; i >= 0; i--)
            LayOut(layers[i], view, strips[i]);

        DrawSky(list, view);
        for (var i = 0; i < layers.Length; i++)
        {
            var pixel = layers[i].Place(view, ground.Floor).M11;
            list.Triangles(layers[i].Sprite, Matrix3x2.Identity, strips[i].Triangles, zone.Daylight, pixel);
            if (i == 1)
                DrawLandmarks(list, layers[i] with { Shift = 0 }, view);
        }
    }

    private static float Edge(Bounds view, int column) => float.Lerp(view.Min.X, view.Max.X, column / (float)Columns);

    /// <summary>Craters hide the backdrop too, since the ground's backing fills them.</summary>
    private float GroundCover(Bounds view, float left, float right) =>
        ground.Extent.Contains(new(left, view.Min.Y)) && ground.Extent.Contains(new(right, view.Min.Y))
            ? MathF.Max(view.Min.Y, ground.LowestBetween(left, right) - 0.1f)
            : view.Min.Y;

    private void LayOut(ParallaxLayer layer, Bounds view, Strip strip)
    {
        var place = layer.Place(view, ground.Floor);
        var (size, foot) = (layer.Sprite.Size * place.M11, place.M32);
        var trim = Trim * place.M11;
        strip.Clear();
        for (var column = 0; column < Columns; column++)
        {
            var (left, right) = (Edge(view, column), Edge(view, column + 1));
            var (fromU, toU) = ((left - place.M31) / size.X + 0.5f, (right - place.M31) / size.X + 0.5f);
            // Until the skyline is known, the cautious answer gives the same picture.
            var (topShare, opaqueShare) = layer.Sprite.Skyline?.Between(fromU, toU) ?? (1, 0);
            var (bottom, top) = (covered[column], foot + MathF.Min(size.Y * topShare, size.Y - trim));
            var seam = MathF.Max(bottom, foot + trim);

            strip.Add(
                new(new(left, seam), new(right, top)),
                new(fromU, V(seam)),
                new(toU, V(top)),
                Color.White,
                Color.White
            );
            strip.Add(
                new(new(left, bottom), new(right, seam)),
                new(fromU, V(seam)),
                new(toU, V(seam)),
                Color.White,
                Color.White
            );
            covered[column] = MathF.Max(seam, foot + size.Y * opaqueShare);
        }

        float V(float y) => 1 - (y - foot) / size.Y;
    }

    private void DrawLandmarks(DrawList list, ParallaxLayer middle, Bounds view)
    {
        var place = middle.Place(view, ground.Floor);
        for (var i = 0; i < landmarks.Length; i++)
        {
            var x = (i - (landmarks.Length - 1) / 2f) * LandmarkSpacing;
            var stand =
                Matrix3x2.CreateScale(LandmarkScale * Sprite.PixelsPerUnit)
                * Matrix3x2.CreateTranslation(x, LandmarkRise);
            list.Picture(landmarks[i], stand * place, zone.Daylight);
        }
    }
}
