namespace Oru.Valdrun;

/// <summary>Points on a circle, counter-clockwise from straight up.</summary>
public sealed class CirclePoints : IGeneratePointMachine
{
    public float radius = 1;
    public float startAngle;

    /// <summary>Degrees between two points.</summary>
    public float angle = 10;
    public int countPoint = 1;

    public Vector2[] GeneratePoints() =>
        [.. Enumerable.Range(0, countPoint).Select(i => (Vec.Up * radius).Turned(startAngle + angle * i))];
}
