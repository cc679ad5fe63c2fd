namespace Oru.Valdrun;

/// <summary>A charge that arms itself, and then goes off once: on a touch, on a hit or on its timer.</summary>
public class Dynamite : Component, ICauseDamageAble, ITakenDamageAble, ITriggerEnter, ITriggerStay
{
    private const float ArmingSeconds = 1;
    private const int HintLevel = 3;
    private const float HintDistance = 12;

    /// <summary>The layers whose touch sets it off.</summary>
    public LayerMask maskCollíion;
    public LayerMask maskDamage;
    public bool autoActiveOnEnable = true;
    public int DamageCause = 10;
    public KnockbackStyles DamageCausedKnockbackType = KnockbackStyles.SetForce;
    public KnockbackDirections DamageCausedKnockbackDirection;
    public Vector2 DamageCausedKnockbackForce = new(10, 2);

    /// <summary>Goes off by itself, <see cref="timeAutoExploding"/> seconds after it is armed.</summary>
    public bool autoExploding;
    public float timeAutoExploding;

    /// <summary>Despawns <see cref="delayDestroy"/> seconds after it has gone off.</summary>
    public bool autoDestroyAfterExploding;
    public float delayDestroy;

    /// <summary>The radius of the blast.</summary>
    public float sizeExplodingCircle = 1;
    public FeedbackPlayer? OnExplodingFeedBack;

    /// <summary>Shown while the player's tank is near, on the level that brings dynamite in.</summary>
    public UIElement? tutorialLayer;
    public IntVariable? currentLevel;
    public CharacterCollection? charCollection;

    private readonly Collider[] cacheResult = new Collider[5];
    private Character? mainCharacter;
    private bool _isDestroy;
    private bool _isActive;

    /// <summary>Invoked when it is armed.</summary>
    public Callbacks onStartActiveEvent { get; } = [];

    private bool isTutorial => currentLevel?.Value == HintLevel;

    public virtual void SetDamage(int damage) => DamageCause = damage;

    public virtual void Damage(int damage, SceneObject? instigator)
    {
        if (_isActive)
            ManualDestroy();
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (_isActive && maskCollíion.Contains(other.SceneObject.Layer))
            ManualDestroy();
    }

    /// <summary>Arms it.</summary>
    public void Active()
    {
        _isActive = true;
        onStartActiveEvent.Invoke();
        if (autoExploding)
            CallAfter(timeAutoExploding, ManualDestroy);
    }

    public void TimingActive() => CallAfter(ArmingSeconds, Active);

    /// <summary>Sets it off, armed or not.</summary>
    public void ManualDestroy()
    {
        if (_isDestroy)
            return;
        _isDestroy = true;
        EnableDamageArea();
        if (autoDestroyAfterExploding)
            CallAfter(delayDestroy, DestroyNow);
        OnExplodingFeedBack?.Play();
    }

    public void DestroyNow() => TankUltis.Despawn(SceneObject);

    protected override void OnEnable()
    {
        (_isDestroy, _isActive) = (false, false);
        if (autoActiveOnEnable)
            TimingActive();
    }

    protected override void OnDisable() => CancelCalls();

    protected override void OnUpdate()
    {
        if (!isTutorial || tutorialLayer is null)
            return;
        mainCharacter = mainCharacter.OrNone() ?? charCollection?.MainCharacter();
        var near = mainCharacter is not null && Vector2.Distance(mainCharacter.Position, Position) <= HintDistance;
        if (near != tutorialLayer.SceneObject.Active)
            tutorialLayer.ShowBool(near);
    }

    /// <summary>Damages what is within the blast; true if that includes a character.</summary>
    protected virtual bool EnableDamageArea()
    {
        List<Character> caught = [];
        var count = Physics.OverlapCircle(Position, sizeExplodingCircle, maskDamage, cacheResult);
        foreach (var collider in cacheResult.AsSpan(0, count))
        {
            if (collider.Get<Character>() is { } character)
                caught.Add(character);
            if (collider.Get<OruHealth>() is not { } health)
                continue;
            health.Damage(DamageCause, SceneObject);
            ApplyDamageCausedKnockback(collider.SceneObject);
        }
        Get<ProjectileCastEffect>()?.CastEffect(caught);
        return caught.Count > 0;
    }

    protected virtual void ApplyDamageCausedKnockback(SceneObject target) =>
        Knockback.Apply(
            target,
            DamageCausedKnockbackType,
            Knockback.OfBlast(DamageCausedKnockbackDirection, Position, default, target, DamageCausedKnockbackForce)
        );
}
