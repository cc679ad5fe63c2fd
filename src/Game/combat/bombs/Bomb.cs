namespace Oru.Valdrun;

/// <summary>The explosive in a shot. A contact or a call sets it off; one on a fuse that nobody sets off just goes.</summary>
public partial class Bomb : Component, ICauseDamageAble, ITriggerEnter, ICollisionEnter
{
    private const float FlickerInterval = 0.05f;
    private static readonly Color _flickerColor = Color.Bytes(255, 20, 20);

    public ConditionActiveBomb conditionActive;

    /// <summary>Contacts can set it off, and it has no fuse.</summary>
    public bool explodingWhenCollsion;
    public LayerMask maskExploding;
    public float TimeBeforeExplosion = 2;
    public FeedbackPlayer? ExplosionFeedback;

    /// <summary>Played instead when the blast catches a character other than the shooter.</summary>
    public FeedbackPlayer? ExplosionFeedbackHitTarget;
    public bool FlickerSprite = true;
    public float TimeBeforeFlicker = 1;
    public int DamageCause = 10;

    /// <summary>The number of explosions after which it is spent.</summary>
    public int destroyAfterCountActive = 1;
    public BombExplodingNumber? configCountActive;

    /// <summary>Seconds after an explosion in which contacts are ignored.</summary>
    public float delayBetweenExploding = 0.1f;
    public float delayDestroy;

    /// <summary>Counts the pieces of a shot that are still in play.</summary>
    public IntVariable? dirtyTurn;

    private float _timeSinceStart;
    private float currentDelayExploding;
    private int currentActive;
    private int? authoredCount;
    private Renderer? _renderer;
    private Color _initialColor;
    private Projectile? _proj;
    private PoolableObject? _poolableObject;
    private Vector2 _lastPosition;
    private Vector2 _velocity;

    /// <summary>Whether it has blown up at least once in this life; a fuse that runs out before that only vanishes.</summary>
    private bool _damageAreaActive;

    /// <summary>Gets the number of each explosion, from 1.</summary>
    public Callbacks<int> onExplodingEvent { get; } = [];
    public Callbacks onLastExplodingEvent { get; } = [];

    /// <summary>Explosions so far in this life.</summary>
    public int CurrentActive => currentActive;

    /// <summary>Spent: nothing sets it off again until its next life.</summary>
    public bool IsDestroyed { get; private set; }

    public virtual void SetDamage(int damage) => DamageCause = damage;

    public void ManualActive()
    {
        if (!IsDestroyed && SceneObject.ActiveInScene)
            ExplodingNow();
    }

    public void OnTriggerEnter(Collider other) => Touch(other.SceneObject);

    public void OnCollisionEnter(Collision collision) => Touch(collision.Other.SceneObject);

    protected override void OnWake()
    {
        (_proj, _poolableObject, _renderer) = (Get<Projectile>(), Get<PoolableObject>(), GetInChildren<Renderer>());
        _initialColor = _renderer?.Color ?? Color.White;
    }

    protected override void OnEnable() => Initialization();

    protected virtual void Initialization()
    {
        CancelCalls(DestroyPoolableObject);
        (IsDestroyed, currentActive, _timeSinceStart, currentDelayExploding, _damageAreaActive) = (
            false,
            0,
            0,
            0,
            false
        );
        (_lastPosition, _velocity) = (Position, default);
        _renderer?.Enabled = true;
        _renderer?.Color = _initialColor;
        if (configCountActive is null)
            return;
        destroyAfterCountActive = authoredCount ??= destroyAfterCountActive;
        StartRoutine(LevelCountOnceOwned(configCountActive));
    }

    protected override void OnUpdate()
    {
        currentDelayExploding = MathF.Max(0, currentDelayExploding - Time.Delta);
        ComputeVelocity();
        if (explodingWhenCollsion || IsDestroyed)
            return;

        _timeSinceStart += Time.Delta;
        if (FlickerSprite && _timeSinceStart >= TimeBeforeFlicker && _timeSinceStart < TimeBeforeExplosion)
            _renderer?.Color =
                (int)((_timeSinceStart - TimeBeforeFlicker) / FlickerInterval) % 2 == 0 ? _flickerColor : _initialColor;
        if (_timeSinceStart >= TimeBeforeExplosion && !_damageAreaActive)
            Destroy();
    }

    protected virtual void ExplodingNow()
    {
        // Spent before the blast, because what it damages may try to set it off again.
        var last = IsDestroyed = ++currentActive >= destroyAfterCountActive;
        currentDelayExploding = delayBetweenExploding;
        onExplodingEvent.Invoke(currentActive);
        if (last)
        {
            Get<Body>()?.Velocity = default;
            _renderer?.Enabled = false;
            onLastExplodingEvent.Invoke();
        }

        var center = BlastCenter();
        var feedback = EnableDamageArea(center) ? ExplosionFeedbackHitTarget ?? ExplosionFeedback : ExplosionFeedback;
        feedback?.Play(center);
        _damageAreaActive = true;
        if (last)
            Destroy();
    }

    protected virtual void Destroy()
    {
        IsDestroyed = true;
        dirtyTurn?.Value -= 1;
        if (delayDestroy > 0)
            CallAfter(delayDestroy, DestroyPoolableObject);
        else
            DestroyPoolableObject();
    }

    private void DestroyPoolableObject()
    {
        if (!SceneObject.Active)
            return;
        if (_poolableObject is not null)
            _poolableObject.ReturnToPool();
        else
            TankUltis.Despawn(SceneObject);
    }

    private void Touch(SceneObject other)
    {
        var armed =
            explodingWhenCollsion && conditionActive != ConditionActiveBomb.Manual && currentDelayExploding <= 0;
        if (armed && maskExploding.Contains(other.Layer) && _proj?.BelongsToOwner(other) != true)
            ManualActive();
    }

    private void ComputeVelocity()
    {
        if (Time.Delta > 0)
            (_velocity, _lastPosition) = ((Position - _lastPosition) / Time.Delta, Position);
    }

    private IEnumerable<Wait> LevelCountOnceOwned(BombExplodingNumber config)
    {
        yield return Wait.EndOfFrame;
        config.Init(this);
    }
}
