namespace Valdrun.Kit;

/// <summary>A weapon whose every use launches objects from a pool.</summary>
public abstract class ProjectileWeapon : Weapon
{
    public int ProjectilesPerShot = 1;

    /// <summary>Degrees to either side. In a side view only the turn about z shows.</summary>
    public Vector3 Spread;
    public bool RandomSpread;
    public bool RotateWeaponOnSpread;

    private ObjectPooler? pooler;

    /// <summary>The pooler on the weapon's own object, unless another is given.</summary>
    public ObjectPooler? ObjectPooler
    {
        get => pooler ??= Get<ObjectPooler>();
        set => pooler = value;
    }

    public abstract SceneObject? SpawnProjectile(Vector2 position, int index, int total, bool triggerActivation = true);

    protected override void WeaponUse()
    {
        for (var i = 0; i < ProjectilesPerShot; i++)
            SpawnProjectile(Position, i, ProjectilesPerShot);
        base.WeaponUse();
    }

    /// <summary>The degrees by which one projectile of a shot leaves the aim.</summary>
    protected float SpreadAngle(int index, int total) =>
        RandomSpread ? Rng.Rules.Range(-Spread.Z, Spread.Z)
        : total > 1 ? float.Lerp(-Spread.Z, Spread.Z, index / (total - 1f))
        : 0;
}
