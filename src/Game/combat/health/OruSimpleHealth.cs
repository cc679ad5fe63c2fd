/*
 * Damage lowers the health and calls Kill at zero, which plays the feedback and switches the
 * collider off; enabling the component again restores both health and collider.
 */
namespace Oru.Valdrun;

/// <summary>Bare hit points for props and for shots that can be shot down.</summary>
public sealed class OruSimpleHealth : Component, ITakenDamageAble
{
    public int MaxiumHealth = 1;
    public bool autoDestroy;

    /// <summary>Every hit costs one point, whatever its damage.</summary>
    public bool convertDamageToOne;
    public FeedbackPlayer? onDeathFeedBack;

    private int _currentHealth;
    private Collider? switchedOff;

    public int CurrentHealth
    {
        get => _currentHealth;
        set => _currentHealth = value;
    }

    public void Damage(int damage, SceneObject? instigator)
    {
        // Stops at zero: from 3 points, a hit of 5 leaves 0, or 2 with convertDamageToOne.
        CurrentHealth = Math.Max(0, CurrentHealth - (convertDamageToOne ? 1 : damage));
        if (CurrentHealth <= 0)
            Kill();
    }

    public void Kill()
    {
        onDeathFeedBack?.Play(Position);
        // Kept so that OnEnable switches on only a collider that Kill switched off.
        switchedOff = Get<Collider>();
        switchedOff?.Enabled = false;
        if (autoDestroy)
            Despawn();
    }

    public void Despawn() => TankUltis.Despawn(SceneObject);

    protected override void OnEnable()
    {
        CurrentHealth = MaxiumHealth;
        switchedOff?.Enabled = true;
        switchedOff = null;
    }
}
