namespace Oru.Valdrun;

/// <summary>
/// Flies a body along its own axis and steers it at the point where its target was when it locked on. It turns one
/// way only, and only so far, so it can be dodged.
/// </summary>
public partial class HomeMissile : Component, IProjectileAbility, ISetTarget
{
    public SpeedOption speedOption;

    /// <summary>Never flies slower than <see cref="speed"/>.</summary>
    public bool clampMinSpeedManual;

    /// <summary>Flies at <see cref="speed"/> when the projectile gives none.</summary>
    public bool fallBackManualSpeed;
    public float speed = 5;

    /// <summary>Degrees a second at full deflection.</summary>
    public float rotatingSpeed = 200;

    /// <summary>The degrees that it can turn in all.</summary>
    public float limitRotate = 200;

    /// <summary>-1 mirrors the turn.</summary>
    public int signAngle = 1;

    private Body? rb;
    private Projectile? _proj;
    private float currentRotate;
    private int firstRotateSign;
    private bool killed;

    public Character? Owner { get; private set; }

    public Vector2 targetPoint { get; private set; }

    /// <summary>It is steering at <see cref="targetPoint"/>.</summary>
    public bool targetLock { get; private set; }

    public float Speed
    {
        get
        {
            if (speedOption == SpeedOption.SELF)
                return speed;
            var given = (_proj ??= Get<Projectile>()) switch
            {
                { Speed: > 0, movementType: ProjectileMovementType.GRAVITY, BodyPhysic: { } body } =>
                    body.Velocity.Length(),
                { Speed: > 0 } shot => shot.Speed,
                _ => fallBackManualSpeed ? speed : 0,
            };
            return clampMinSpeedManual ? MathF.Max(given, speed) : given;
        }
    }

    private Vector2 Forward => SceneObject.Right * Num.Sign(SceneObject.LocalScale.X);

    public virtual void SetOwner(SceneObject? owner)
    {
        Owner = owner?.Get<Character>();
        // A new owner means a new launch, which must steer even if the last flight was cut short.
        if (killed)
            (killed, Enabled) = (false, true);
    }

    public virtual void SetParent(SceneObject parent) { }

    public virtual SceneObject? GetOwner() => Owner?.SceneObject;

    public virtual void SetTarget(SceneObject target)
    {
        setTarget(target);
        SetTargetPoint(target.Position);
    }

    public virtual void SetTargetPoint(Vector2 point)
    {
        if (!targetLock)
            (targetPoint, targetLock) = (point, true);
    }

    /// <summary>Stops it dead, and ends the steering for this flight.</summary>
    public void KillProcess()
    {
        if (rb is not null)
            (rb.Velocity, rb.AngularVelocity) = (default, 0);
        (killed, Enabled) = (true, false);
    }

    protected override void OnWake() => rb = Get<Body>();

    protected override void OnEnable()
    {
        (firstRotateSign, currentRotate, currentCountFindTarget) = (0, 0, countFindTarget);
        if (autoTarget)
            findTargetMinDistance();
    }

    protected override void OnDisable() => (target, targetLock, Owner) = (null, false, null);

    protected override void OnFixedUpdate()
    {
        if (rb is null)
            return;
        DropLostTarget();
        rb.AngularVelocity = 0;
        if (!targetLock)
            Search();
        else if (currentRotate > limitRotate)
            return;
        else
            rb.AngularVelocity = Steer();
        rb.Velocity = Forward * Speed;
    }

    private float Steer()
    {
        var way = (targetPoint - Position).Normalized();
        var error = Vec.Cross(way, Forward);
        var rate = (Vector2.Dot(way, Forward) < 0 ? 1 : MathF.Abs(error)) * rotatingSpeed;
        if (firstRotateSign == 0)
            firstRotateSign = Num.Sign(error);
        currentRotate += Time.Delta * MathF.Abs(rate);
        return -rate * signAngle * firstRotateSign;
    }
}
