namespace Valdrun.Content;

/// <summary>
/// Darkness over the whole window but for its own rectangle, with a soft edge and a golden rim. Its picture gives
/// the opening's shape: a ring for what is round or free-standing, rounded corners for a sliced frame.
/// </summary>
public sealed class CutOut : Image
{
    private const int PointsPerCorner = 12;
    private const float Margin = 16;
    private const float FrameCorner = 40;

    private readonly Vertex[] band = new Vertex[4 * PointsPerCorner * 6];

    public CutOut() => RaycastTarget = false;

    protected override void Draw(DrawList list)
    {
        var half = Rect.Size / 2 + new Vector2(Margin);
        var round = Sprite?.Slice is null && MathF.Abs(half.X - half.Y) < Margin;
        var radius = MathF.Min(MathF.Min(half.X, half.Y), round ? float.MaxValue : FrameCorner);
        var inner = half - new Vector2(radius);
        var (dark, gold) = (Palette.Dim.Faded(0.7f), Palette.Gold);

        Band(0, dark.Faded(0), 14, dark);
        Band(14, dark, 12000, dark);
        Band(4, gold.Faded(0.55f), 34, gold.Faded(0));
        Band(-1.5f, gold.Faded(0), 0, gold);
        Band(0, gold, 5, gold);
        Band(5, gold, 6.5f, gold.Faded(0));

        void Band(float from, Color near, float to, Color far)
        {
            for (var i = 0; i < 4 * PointsPerCorner; i++)
            {
                var (a, b, c, d) = (At(i, from, near), At(i, to, far), At(i + 1, to, far), At(i + 1, from, near));
                ReadOnlySpan<Vertex> quad = [a, b, c, a, c, d];
                quad.CopyTo(band.AsSpan(i * 6));
            }
            list.Triangles(null, SceneObject.Matrix, band, Color);
        }

        Vertex At(int index, float outside, Color color)
        {
            var (corner, step) = Math.DivRem(index % (4 * PointsPerCorner), PointsPerCorner);
            var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            var way = Vec.FromHeading(90 * (corner + step / (PointsPerCorner - 1f)));
            return new(inner * side + way * (radius + outside), default, color);
        }
    }
}
