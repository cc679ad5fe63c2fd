namespace Valdrun.Content;

/// <summary>Keeps a prop on the ground: it sinks when a crater opens under it, and leans with the slope.</summary>
public sealed class Settling : Component
{
    /// <summary>The probe starts this far up, so that a prop which lies a little deep is lifted.</summary>
    private const float Headroom = 1;

    /// <summary>Units a second.</summary>
    public float FallSpeed = 7;

    public bool HasLanded { get; private set; }

    protected override void OnEnable() => HasLanded = false;

    protected override void OnUpdate()
    {
        var fall = FallSpeed * Time.Delta;
        var ground = Physics.Raycast(
            Position + Vec.Up * Headroom,
            Vec.Down,
            Headroom + fall + 0.02f,
            Layers.Ground,
            triggers: false
        );
        if (!ground)
        {
            Position += Vec.Down * fall;
            return;
        }
        (Position, HasLanded) = (ground.Point, true);
        if (ground.Distance > 0)
            SceneObject.Rotation = Math.Clamp(ground.Normal.Heading() - 90, -30, 30);
    }
}
