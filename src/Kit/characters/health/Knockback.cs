namespace Valdrun.Kit;

public enum KnockbackStyles
{
    NoKnockback = 0,
    SetForce = 1,
    AddForce = 2,
}

public enum KnockbackDirections
{
    BasedOnOwnerPosition = 0,
    BasedOnSpeed = 1,
}

/// <summary>The push that comes with a hit.</summary>
public static class Knockback
{
    /// <summary>Pushes a target that has a controller, unless its health is invulnerable or immune.</summary>
    public static void Apply(SceneObject target, KnockbackStyles style, Vector2 force)
    {
        if (force == default || target.Get<MotionController2D>() is not { } controller)
            return;
        if (
            target.Get<Health>() is { } health
            && (health.Invulnerable || health.TemporarilyInvulnerable || health.ImmuneToKnockback)
        )
            return;
        if (style == KnockbackStyles.SetForce)
            controller.SetForce(force);
        else if (style == KnockbackStyles.AddForce)
            controller.AddForce(force);
    }

    /// <summary>The force with its x turned away from <paramref name="source"/>.</summary>
    public static Vector2 AwayFrom(Vector2 source, SceneObject target, Vector2 force) =>
        force with
        {
            X = force.X * Num.Sign(target.Position.X - source.X),
        };

    /// <summary>The force with its x turned against the target's speed relative to what hit it.</summary>
    public static Vector2 AgainstSpeed(Vector2 sourceVelocity, SceneObject target, Vector2 force) =>
        force with
        {
            X = -force.X * Num.Sign((target.Get<MotionController2D>()?.Speed.X ?? 0) - sourceVelocity.X),
        };
}
