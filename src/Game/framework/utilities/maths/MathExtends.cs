/// <summary>Interpolation and ranges without the usual clamping.</summary>
public static class MathExtends
{
    /// <summary>An arc that bulges straight up.</summary>
    public static Vector2 paraboldDraw(Vector2 start, Vector2 end, float height, float t) =>
        Vector2Ultis.Arc(start, end, height, t, start.X == end.X ? default : Vec.Up);

    public static float LerpWithOutClamp(float a, float b, float t) => a + (b - a) * t;

    public static float InverseLerpWithOutClamp(float a, float b, float value) =>
        a == b ? 1 : (value - a) / MathF.Abs(a - b);

    /// <summary>Those of the two ends that lie between the two starts.</summary>
    public static float[] intersectLine(float start1, float start2, float end1, float end2) =>
        Array.FindAll([end1, end2], end => end >= MathF.Min(start1, start2) && end <= MathF.Max(start1, start2));

    public static float Clamp(float value, float max, float min) => value < min ? min : MathF.Min(value, max);
}
