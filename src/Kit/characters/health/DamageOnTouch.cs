namespace Valdrun.Kit;

/// <summary>A trigger area that hurts what has health for as long as it touches it.</summary>
public class DamageOnTouch : Component, ITriggerEnter, ITriggerStay, ICauseDamageAble
{
    public LayerMask TargetLayerMask;
    public int DamageCaused = 10;

    /// <summary>Seconds for which a victim cannot be hurt again, which sets the pace of the damage.</summary>
    public float InvincibilityDuration = 0.5f;
    public KnockbackStyles DamageCausedKnockbackType = KnockbackStyles.SetForce;
    public Vector2 DamageCausedKnockbackForce;
    public FeedbackPlayer? HitFeedback;

    /// <summary>Is never hurt by this area.</summary>
    public SceneObject? Owner { get; set; }

    public void SetDamage(int damage) => DamageCaused = damage;

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        var touched = other.SceneObject;
        if (!IsRunning || touched == Owner || !TargetLayerMask.Contains(touched.Layer))
            return;
        if (touched.Get<Health>() is { CurrentHealth: > 0, TemporarilyInvulnerable: false } health)
            OnCollideWithDamageable(health);
    }

    protected virtual void OnCollideWithDamageable(Health health)
    {
        var victim = health.SceneObject;
        Knockback.Apply(
            victim,
            DamageCausedKnockbackType,
            Knockback.AwayFrom(Position, victim, DamageCausedKnockbackForce)
        );
        HitFeedback?.Play(health.Position);
        health.Damage(DamageCaused, SceneObject, 0, InvincibilityDuration);
    }
}
