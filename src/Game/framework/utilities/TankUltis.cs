namespace Oru.Valdrun;

/// <summary>What terrain, projectiles, hazards and spawners share: pooled spawns and walks along the ground.</summary>
public static partial class TankUltis
{
    private const int FirstPoolSize = 5;

    private static readonly PerRun<Dictionary<string, SceneObject>> HomingTargets = new(() => []);

    /// <summary>Where the reward icons of each item id land.</summary>
    public static Dictionary<string, SceneObject> hommingCollection => HomingTargets.Value;

    /// <summary>An active instance from the template's shared pool; none only if that pool was made with a limit.</summary>
    public static SceneObject? SpawnSceneObject(Template template, Vector2 position = default, float rotation = 0) =>
        Pools.For(template, FirstPoolSize).Spawn(template, position, rotation);

    /// <summary>The pooler's next object, owned by the projectile's owner, for the caller to activate.</summary>
    public static SceneObject? SpawnSceneObjectFromProjectile(ObjectPooler pooler, Projectile projectile) =>
        HandOwner(pooler.GetPooledSceneObject(), projectile);

    public static SceneObject? SpawnSceneObjectFromProjectile(Template template, Projectile projectile) =>
        HandOwner(SpawnSceneObject(template, projectile.Position), projectile);

    private static SceneObject? HandOwner(SceneObject? spawned, Projectile projectile)
    {
        spawned?.Get<IProjectileAbility>()?.SetOwner(projectile.Owner);
        return spawned;
    }
}
