namespace Valdrun.Content;

/// <summary>The kinds of weapon that bosses have beside cannons.</summary>
public static class BossWeapons
{
    /// <summary>A tube that fires without recoil, for salvoes during which the boss holds a pose.</summary>
    public static SceneObject Launches(this SceneObject tube, Template shot, string sound, float shake = 0.04f)
    {
        var weapon = tube.Holds(shot).Fires(sound).Require<Weapon>();
        weapon.WeaponUsedFeedback = tube.Feedback(
            "Launch",
            Feedbacks.AtMuzzle(weapon, Effects.MuzzleFlash),
            Sounds.Feedback(sound),
            Feedbacks.Shake(shake)
        );
        return tube;
    }

    /// <summary>Hurts and pushes the player between two distances in front, four times a second.</summary>
    /// <param name="share">Of the boss's damage, each time.</param>
    /// <param name="show">Played for as long as it is in use.</param>
    public static SceneObject Sweeps(
        this SceneObject area,
        float near,
        float far,
        float seconds,
        float share,
        Vector2 push,
        params FeedbackItem[] show
    )
    {
        var running = area.Feedback("Running", show);
        area.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(far - near, 4),
                Offset = new((near + far) / 2, 1),
            }
        );
        area.Add(
            new CollisionWeapon
            {
                TimeBetweenUses = seconds,
                delayDamage = 0.25f,
                factorDamage = share,
                maskDamage = LayerMask.Of(Layers.Player),
                DamageCausedKnockbackForce = push,
                WeaponUsedFeedback = running,
                WeaponStopFeedback = area.Feedback("Stopped", new CallFeedback(_ => running.Stop())),
            }
        );
        return area;
    }

    /// <summary>A blow at whoever was within reach when it began.</summary>
    public static SceneObject Strikes(this SceneObject jaws, string sound)
    {
        jaws.Add(
            new OruMeleeWeapon
            {
                factorDamage = 1.2f,
                delayDamage = 0.05f,
                WeaponUsedFeedback = jaws.Blast(BossEffects.Critical, sound, 0.3f),
            }
        );
        return jaws;
    }

    /// <summary>Goes off at the moment of the blow in the boss's clip.</summary>
    public static SceneObject OnCue(this SceneObject weapon) => weapon.With(new WeaponEventSender());

    /// <summary>A feedback that streams particles until it is stopped.</summary>
    public static FeedbackItem Streaming(this ParticleSystem particles) =>
        new CallFeedback(_ => particles.Play(), particles.Stop);
}
