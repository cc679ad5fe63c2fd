namespace Oru.Valdrun;

/// <summary>A marker shell. It looks ahead along its arc, and calls another of its owner's weapons onto the impact.</summary>
public class TargetActiveWeapon : Component, ITriggerEnter, ICollisionEnter
{
    /// <summary>The shell looks ahead by a second for this many units that it has come from its weapon.</summary>
    private const float UnitsPerSecondAhead = 200;

    /// <summary>A third side of the look-ahead's ray, which keeps it at least this long.</summary>
    private const float RayDepth = 2;
    private const float RaiseOverTerrain = 0.5f;
    private const float LingerSeconds = 1;

    public LayerMask maskActive;
    public string WeaponIDActive = "";
    public FeedbackPlayer? explosionFeedBack;

    /// <summary>Counts the shots that are still at work.</summary>
    public IntVariable? dirtyTurn;

    private Projectile _proj = null!;
    private Body _rigidbody2D = null!;

    /// <summary>It has made its call.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The first thing on the straight way to where a shot will be in so many seconds, unless that is its owner.</summary>
    public static RayHit RaycastParabol(Vector2 start, Vector2 velocity, LayerMask mask, SceneObject? owner, float time)
    {
        var way = new BallisticArc(start, velocity).At(time) - start;
        if (way == default)
            return default;
        var hit = Physics.Raycast(start, way, new Vector3(way, RayDepth).Length(), mask);
        return hit && hit.SceneObject != owner ? hit : default;
    }

    public void OnTriggerEnter(Collider other) => Touch(other.SceneObject);

    public void OnCollisionEnter(Collision collision) => Touch(collision.Other.SceneObject);

    protected override void OnEnable()
    {
        IsDestroyed = false;
        Initialization();
    }

    protected virtual void Initialization()
    {
        (_proj, _rigidbody2D) = (SceneObject.Require<Projectile>(), SceneObject.Require<Body>());
        _rigidbody2D.IsKinematic = false;
        GetInChildren<SpriteRenderer>()?.Enabled = true;
    }

    protected virtual void Destroy()
    {
        _proj.ReturnToPool();
        Call(Position);
        dirtyTurn?.Value -= 1;
    }

    protected override void OnLateUpdate()
    {
        if (IsDestroyed || _proj.WeaponOwner is not { } weapon)
            return;
        var ahead = Vector2.Distance(Position, weapon.Position) / UnitsPerSecondAhead;
        var hit = RaycastParabol(Position, _rigidbody2D.Velocity, maskActive, _proj.Owner, ahead);
        if (!hit)
            return;
        IsDestroyed = true;
        StartRoutine(Burst(ahead));
        var onTerrain = hit.SceneObject.Name.Contains("Terrain", StringComparison.Ordinal);
        Call(onTerrain ? hit.Point + Vec.Up * RaiseOverTerrain : hit.Point);
    }

    private void Touch(SceneObject other)
    {
        if (IsDestroyed || other == _proj.Owner || !maskActive.Contains(other.Layer))
            return;
        IsDestroyed = true;
        Destroy();
    }

    private void Call(Vector2 point) =>
        GlobalEventBus.TriggerEvent(new ActiveWeaponEvent(WeaponIDActive, _proj.Owner, point));

    private IEnumerable<Wait> Burst(float delay)
    {
        yield return Wait.Seconds(delay);
        GetInChildren<SpriteRenderer>()?.Enabled = false;
        explosionFeedBack?.Play(Position);
        (_rigidbody2D.IsKinematic, _rigidbody2D.Velocity) = (true, default);
        Get<Bomb>()?.ManualActive();
        yield return Wait.Seconds(LingerSeconds);
        _proj.ReturnToPool();
    }
}
