namespace Valdrun.Engine;

/// <summary>What 2D code needs of a vector beyond the standard library. Y is up; angles are in degrees.</summary>
public static class Vec
{
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Right => new(1, 0);

    public static Vector2 FromHeading(float degrees) => new(Num.Cos(degrees), Num.Sin(degrees));

    /// <summary>The counter-clockwise angle from the x axis, in (-180, 180].</summary>
    public static float Heading(this Vector2 v) => MathF.Atan2(v.Y, v.X) * Num.ToDegrees;

    /// <summary>The unit vector, or zero where there is no direction.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > 1e-6f ? v / length : default;

    public static Vector2 Turned(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Num.ToRadians);
        return new(cos * v.X - sin * v.Y, sin * v.X + cos * v.Y);
    }

    /// <summary>Turned a quarter counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 v) => new(-v.Y, v.X);

    public static Vector2 ClampLength(this Vector2 v, float most) =>
        v.LengthSquared() > most * most ? v.Normalized() * most : v;

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
}
