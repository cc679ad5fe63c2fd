namespace Oru.Valdrun;

/// <summary>The flight of something launched from <paramref name="Start"/> and left to gravity.</summary>
public readonly record struct BallisticArc(Vector2 Start, Vector2 Velocity)
{
    private const float PieceSeconds = 0.03f;
    private const int Pieces = 199;

    private readonly Vector2 pull = Vec.Down * Physics.Gravity.Length();

    public Vector2 At(float time) => Start + Velocity * time + pull * (time * time / 2);

    public Vector2 VelocityAt(float time) => Velocity + pull * time;

    public RayHit Cast(LayerMask mask, SceneObject? ignored = null) => Cast(mask, ignored, out _, out _);

    /// <summary>Follows six seconds of flight, all but its first moment, up to the first thing in the way.</summary>
    public RayHit Cast(LayerMask mask, SceneObject? ignored, out float highest, out float length)
    {
        var from = At(PieceSeconds);
        (highest, length) = (from.Y, 0);
        for (var piece = 0; piece < Pieces; piece++)
        {
            var to = At((piece + 2) * PieceSeconds);
            highest = MathF.Max(highest, to.Y);
            length += Vector2.Distance(from, to);
            if (Physics.Linecast(from, to, mask) is var hit && hit && hit.SceneObject != ignored)
                return hit;
            from = to;
        }
        return default;
    }
}
