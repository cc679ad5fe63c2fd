/// <summary>Turns vectors and measures their bearing, in degrees.</summary>
public static class VectorExtension
{
    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) => v.Turned(degrees);

    /// <summary>Clockwise from up, in [0, 360).</summary>
    public static float Angle(this Vector2 v) => Num.Repeat(MathF.Atan2(v.X, v.Y) * Num.ToDegrees, 360);
}
