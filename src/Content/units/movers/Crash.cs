/*
 * Tracks a flier's speed while it lives, so that on death it carries on along its course and
 * curves down. Smoke, tracking and falling all run in the late update, and hitting the ground
 * plays the impact and despawns it.
 */
namespace Valdrun.Content;

/// <summary>Lets a dead flier fall, trailing smoke, until it bursts on the ground.</summary>
public sealed class Crash(ParticleSystem smoke, FeedbackPlayer impact) : Component
{
    private const float Gravity = 13;
    private const float Clearance = 0.6f;

    private Vector2 velocity;
    private Vector2 lastPosition;

    private Health Health => field ??= SceneObject.Require<Health>();

    protected override void OnEnable() => (lastPosition, velocity) = (Position, default);

    protected override void OnLateUpdate()
    {
        smoke.Stream(Health.IsDead);
        // A paused frame has no length, and dividing by it would spoil the velocity.
        if (Time.Delta <= 0)
            return;
        if (Health.IsDead)
            Fall();
        else
            velocity = ((Position - lastPosition) / Time.Delta).ClampLength(6);
        lastPosition = Position;
    }

    private void Fall()
    {
        // Left on, the follower would go on moving the wreck along its route.
        Get<SplineFollower>()?.Follow = false;
        velocity.Y -= Gravity * Time.Delta;
        Position += velocity * Time.Delta;
        var ground = Physics.Raycast(Position, Vec.Down, Clearance, Layers.Ground);
        if (!ground)
            return;
        impact.Play(ground.Point);
        TankUltis.Despawn(SceneObject);
    }
}
