/*
 * Each operation builds a new rectangle from the two corners and none reorders them, so Min above
 * Max is possible and stands for an empty area.
 */
namespace Valdrun.Engine;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public Vector2 Extents => Size / 2;
    /// <summary>
    /// Zero width or height counts as empty, though Contains and Overlaps include the edges.
    /// </summary>
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Bounds Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Vector2 Clamp(Vector2 p) => Vector2.Min(Vector2.Max(p, Min), Max);

    public Bounds Including(Vector2 p) => new(Vector2.Min(Min, p), Vector2.Max(Max, p));

    public Bounds Including(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Rectangles that lie apart give crossed corners: 0 to 2 and 3 to 5 become 3 to 2, which
    /// IsEmpty reports.
    /// </summary>
    public Bounds Intersect(Bounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Bounds Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The smallest rectangle around this one's transformed corners.</summary>
    public Bounds Transformed(in Matrix3x2 m)
    {
        var center = Vector2.Transform(Center, m);
        var half = Extents;
        // Absolute values add up the farthest reach on each axis without visiting the corners.
        // Under a quarter turn, half sizes of (2, 1) become (1, 2).
        var reach = Vector2.Abs(new(m.M11, m.M12)) * half.X + Vector2.Abs(new(m.M21, m.M22)) * half.Y;
        return new(center - reach, center + reach);
    }

    public override string ToString() => $"{Min} to {Max}";
}
