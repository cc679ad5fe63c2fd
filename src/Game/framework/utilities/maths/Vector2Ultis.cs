/// <summary>Arcs between two points.</summary>
public static class Vector2Ultis
{
    private const float LevelTolerance = 0.1f;
    private const int LengthSamples = 100;

    /// <summary>The point at <paramref name="t"/> of an arc that bulges upward, square to its chord.</summary>
    public static Vector2 SampleParabola(Vector2 start, Vector2 end, float height, float t)
    {
        var chord = end - start;
        return Arc(start, end, height, t, chord.Perpendicular().Normalized() * MathF.Sign(chord.X));
    }

    public static float ParabolLength(Vector2 start, Vector2 end, float height)
    {
        var (length, last) = (0f, start);
        for (var i = 1; i < LengthSamples; i++)
        {
            var point = SampleParabola(start, end, height, i / (float)LengthSamples);
            (length, last) = (length + Vector2.Distance(last, point), point);
        }
        return length;
    }

    /// <param name="bulge">The direction of the bulge, unless both ends are level.</param>
    internal static Vector2 Arc(Vector2 start, Vector2 end, float height, float t, Vector2 bulge)
    {
        var up = MathF.Abs(start.Y - end.Y) < LevelTolerance ? Vec.Up : bulge;
        return start + t * (end - start) + up * (4 * t * (1 - t) * height);
    }
}
