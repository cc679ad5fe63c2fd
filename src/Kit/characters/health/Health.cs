namespace Valdrun.Kit;

/// <summary>Hit points, death and revival.</summary>
public class Health : Component
{
    public int InitialHealth = 10;
    public int MaximumHealth = 10;
    public bool Invulnerable;
    public bool ImmuneToKnockback;
    public bool DestroyOnDeath = true;
    public float DelayBeforeDestruction;

    /// <summary>A revival puts the object at <see cref="RespawnPosition"/>; otherwise it stays where it is.</summary>
    public bool MoveOnRevive;

    public FeedbackPlayer? DamageFeedbacks;
    public FeedbackPlayer? DeathFeedbacks;

    private KitCharacter? character;
    private bool initialized;
    private float invulnerableUntil;

    public int CurrentHealth { get; set; }
    public bool IsDead { get; private set; }
    public Vector2? RespawnPosition { get; set; }
    public bool TemporarilyInvulnerable => Time.Elapsed < invulnerableUntil;
    public KitCharacter? Owner => character ??= Get<KitCharacter>();

    /// <summary>Run before the character's condition becomes dead.</summary>
    public Callbacks OnDeath { get; } = [];
    public Callbacks OnRevive { get; } = [];

    /// <summary>Asked to flicker the model for so many seconds.</summary>
    public Callbacks<float> OnFlicker { get; } = [];

    /// <summary>Gives the initial health, once: on waking, or earlier for a unit that is counted while still hidden.</summary>
    public void Initialization()
    {
        if (initialized)
            return;
        initialized = true;
        CurrentHealth = Math.Min(InitialHealth, MaximumHealth);
        UpdateHealthBar(false);
    }

    /// <summary>Makes <paramref name="health"/> the initial, the maximum and the current health.</summary>
    public void SetFullHealth(int health)
    {
        InitialHealth = MaximumHealth = health;
        ResetHealthToMaxHealth();
    }

    public void ResetHealthToMaxHealth()
    {
        (CurrentHealth, initialized) = (MaximumHealth, true);
        UpdateHealthBar(false);
    }

    /// <summary>A negative amount heals, also the invulnerable, but never the dead.</summary>
    public virtual void Damage(
        int damage,
        SceneObject? instigator,
        float flickerDuration,
        float invincibilityDuration,
        bool ignoreInvurable = false
    )
    {
        var shielded = (Invulnerable || TemporarilyInvulnerable) && !ignoreInvurable;
        if (damage == 0 || (damage > 0 && shielded) || IsDead || (CurrentHealth <= 0 && InitialHealth != 0))
            return;

        var previous = CurrentHealth;
        CurrentHealth = (int)Math.Clamp((long)previous - damage, 0, MaximumHealth);
        if (damage > 0)
        {
            invulnerableUntil = MathF.Max(
                invulnerableUntil,
                invincibilityDuration > 0 ? Time.Elapsed + invincibilityDuration : 0
            );
            DamageFeedbacks?.Play(Position);
            if (flickerDuration > 0)
                OnFlicker.Invoke(flickerDuration);
        }
        UpdateHealthBar(true);
        GlobalEventBus.TriggerEvent(new DamageTakenEvent(Owner, instigator, CurrentHealth, damage, previous));
        if (CurrentHealth <= 0)
            Kill();
    }

    /// <summary>Kills even the invulnerable, once per life.</summary>
    public virtual void Kill()
    {
        if (IsDead)
            return;
        (IsDead, CurrentHealth, initialized) = (true, 0, true);
        UpdateHealthBar(false);
        SetHittable(false);
        DeathFeedbacks?.Play(Position);
        OnDeath.Invoke();
        Owner?.MovementState.ChangeState(MovementStates.None);
        Owner?.ConditionState.ChangeState(CharacterConditions.Dead);

        // A listener may have brought it back already.
        if (!IsDead)
            return;
        if (DelayBeforeDestruction > 0)
            CallAfter(DelayBeforeDestruction, DestroyObject);
        else
            DestroyObject();
    }

    public virtual void Revive()
    {
        CancelCalls(DestroyObject);
        (IsDead, invulnerableUntil) = (false, 0);
        if (MoveOnRevive && RespawnPosition is { } place)
            Position = place;
        SetHittable(true);
        ResetHealthToMaxHealth();
        Owner?.Controller?.SetForce(default);
        OnRevive.Invoke();
        Owner?.ConditionState.ChangeState(CharacterConditions.Normal);
        Owner?.MovementState.ChangeState(MovementStates.Idle);
    }

    protected override void OnWake() => Initialization();

    protected virtual void DestroyObject()
    {
        if (DestroyOnDeath)
            SceneObject.Active = false;
    }

    protected virtual void UpdateHealthBar(bool show) { }

    private void SetHittable(bool hittable)
    {
        if (Get<Collider>() is { } area)
            area.Enabled = hittable;
    }
}
