namespace Valdrun.Kit;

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

    /// <summary>The force of a blast: away from it, or against the target's speed relative to it.</summary>
    public static Vector2 OfBlast(
        KnockbackDirections direction,
        Vector2 source,
        Vector2 sourceVelocity,
        SceneObject target,
        Vector2 force
    )
    {
        if (direction == KnockbackDirections.BasedOnOwnerPosition)
            return AwayFrom(source, target, force);
        var speed = target.Get<MotionController2D>()?.Speed.X ?? 0;
        return force with { X = -force.X * Num.Sign(speed - sourceVelocity.X) };
    }
}
