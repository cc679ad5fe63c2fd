namespace Oru.Valdrun;

/// <summary>Makes a shot a beam, which hits everything with health on its line, the nearer the sooner.</summary>
public sealed class LaserProjectile : Component
{
    public const float Reach = 50;

    private static readonly Vector2 Push = new(10, 2);

    public LayerMask maskDamage;

    /// <summary>Authored only: the damage is the projectile's.</summary>
    public float factorDamage = 1;

    /// <summary>Units a second; it sets the delay of each hit.</summary>
    public float SpeedMove = 100;
    public ObjectPooler? fxImpact;

    private readonly RayHit[] hits = new RayHit[32];
    private Projectile _projectile = null!;
    private bool firstEnable = true;

    protected override void OnWake() => _projectile = SceneObject.Require<Projectile>();

    protected override void OnEnable() => firstEnable = true;

    protected override void OnDisable() => StopAllRoutines();

    // Not on enabling, since a shot is given its direction only after that.
    protected override void OnLateUpdate()
    {
        if (!firstEnable)
            return;
        firstEnable = false;
        foreach (var hit in hits.AsSpan(0, Physics.Raycast(Position, _projectile.Direction, Reach, maskDamage, hits)))
        {
            if (hit.Collider.Get<OruHealth>() is { } victim && victim.SceneObject != _projectile.Owner)
                StartRoutine(HitLater(victim));
        }
    }

    private IEnumerable<Wait> HitLater(OruHealth victim)
    {
        yield return Wait.Seconds(Vector2.Distance(victim.Position, Position) / SpeedMove);
        if (!victim.IsRunning)
            yield break;
        victim.Get<MotionController2D>()?.AddForce(Knockback.AwayFrom(Position, victim.SceneObject, Push));
        victim.Damage((int)_projectile.CurrentDamage, SceneObject);
        fxImpact.ShowAt(victim.Position);
    }
}
