namespace Valdrun.Content;

/// <summary>
/// The words in which a level's ground is written, from left to right, in units. A rise of a third of its length is
/// at most 27 degrees steep, of half its length 37 and of its whole length 56. Tracks climb even a cliff, slowly.
/// </summary>
public static class Relief
{
    public static Slope[] Flat(float length) => [new(length, 0)];

    /// <summary>Goes on at another height; a negative rise goes down.</summary>
    public static Slope[] Step(float length, float rise) => [new(length, rise)];

    /// <summary>A flat top between two cliffs; with a negative height, a gorge.</summary>
    public static Slope[] Mesa(float length, float height, float top) =>
        [new((length - top) / 2, height), new(top, 0), new((length - top) / 2, -height)];

    /// <summary>Level treads, each after a short steep riser.</summary>
    public static Slope[] Terraces(float length, float rise, int count)
    {
        var riser = MathF.Abs(rise) / count * 1.1f;
        Slope[] terrace = [new(riser, rise / count), new(length / count - riser, 0)];
        return [.. Enumerable.Repeat(terrace, count).SelectMany(slopes => slopes)];
    }

    public static Slope[] Hill(float length, float height) => [new(length / 2, height), new(length / 2, -height)];

    public static Slope[] Valley(float length, float depth) => Hill(length, -depth);

    /// <summary>A hill whose middle third is flat; with a negative height, a basin.</summary>
    public static Slope[] Plateau(float length, float height) =>
        [new(length / 3, height), new(length / 3, 0), new(length / 3, -height)];

    public static Slope[] Bumps(float length, float height, int count) =>
        [.. Enumerable.Repeat(Hill(length / count, height), count).SelectMany(bump => bump)];
}
