namespace Oru.Valdrun;

/// <summary>Releases child shots from a shot, on the same owner's behalf.</summary>
public sealed class ProjectileSpawner : Component, ICauseDamageAble
{
    public required Spawner Spawner;

    /// <summary>Children leave at the parent's speed times <see cref="factorSpeed"/>, not at their own.</summary>
    public bool transferSpeed;
    public float factorSpeed = 1;

    private Projectile _projectile = null!;

    public int cacheDamage { get; private set; }

    public void SetDamage(int damage) => cacheDamage = damage;

    /// <summary>The first child can appear in this very frame.</summary>
    public void Play()
    {
        Spawner.Play();
        Spawner.Advance();
    }

    protected override void OnWake() =>
        (_projectile, Spawner.EventsEnabled) = (SceneObject.Require<Projectile>(), true);

    protected override void OnEnable() => Spawner.Spawned.Add(Release);

    protected override void OnDisable() => Spawner.Spawned.Remove(Release);

    private void Release(SceneObject? child)
    {
        if (child is null)
            return;
        _projectile.SpawnChild(child);
        child.Get<ICauseDamageAble>()?.SetDamage((int)_projectile.CurrentDamage);
        if (child.Get<Projectile>() is not { } shot)
            return;
        if (transferSpeed && _projectile.BodyPhysic is { } body)
            shot.setSpeed(body.Velocity.Length() * factorSpeed);
        shot.SetDirection(child.Up, Spawner.SceneObject.Rotation);
    }
}
