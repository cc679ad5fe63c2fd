namespace Valdrun.Content;

/// <summary>A stretch of ground that eases from one height to another, level at both ends.</summary>
public readonly record struct Slope(float Length, float Rise);

/// <summary>
/// The words in which a level's ground is written, from left to right, in units. A rise of a third of its length is
/// at most 27 degrees steep, and of half its length 37.
/// </summary>
public static class Relief
{
    public static Slope[] Flat(float length) => [new(length, 0)];

    /// <summary>Goes on at another height; a negative rise goes down.</summary>
    public static Slope[] Step(float length, float rise) => [new(length, rise)];

    public static Slope[] Hill(float length, float height) => [new(length / 2, height), new(length / 2, -height)];

    public static Slope[] Valley(float length, float depth) => Hill(length, -depth);

    /// <summary>A hill whose middle third is flat; with a negative height, a basin.</summary>
    public static Slope[] Plateau(float length, float height) =>
        [new(length / 3, height), new(length / 3, 0), new(length / 3, -height)];

    public static Slope[] Bumps(float length, float height, int count) =>
        [.. Enumerable.Repeat(Hill(length / count, height), count).SelectMany(bump => bump)];
}
