/*
 * Takes a shell from the pool, gives it its weapon and owner, switches it on, launches it and then
 * tells the onSpawnBullet listeners. A CannonScript on the same object sets the launch speed;
 * without one the shell keeps its own. GetData reads the pool's templates, so it needs no shell in
 * flight.
 */
namespace Oru.Valdrun;

/// <summary>A cannon: it launches shells from its pool at the power that its preview shows.</summary>
public class OruProjectileWeapon : ProjectileWeapon, IWeapon
{
    /// <summary>Degrees by which every shell is turned counter-clockwise.</summary>
    public float offsetRotate;

    public Callbacks<SceneObject> onSpawnBullet { get; } = [];

    public override SceneObject? SpawnProjectile(Vector2 position, int index, int total, bool triggerActivation = true)
    {
        if (ObjectPooler?.GetPooledSceneObject() is not { } shell)
            return null;
        if (shell.Get<PoolableObject>() is null)
            throw new InvalidOperationException(
                $"{Name} is trying to spawn objects that don't have a PoolableObject component."
            );

        shell.Position = position;
        var projectile = shell.Get<Projectile>();
        // Weapon and owner are handed over before the shell is switched on, so that code run on
        // enabling can use them.
        projectile?.SetWeapon(this);
        projectile?.SetOwner(Owner?.SceneObject);
        shell.Active = true;
        if (projectile is not null)
            Launch(projectile, SpreadAngle(index, total));

        // Listeners get a shell that is already launched; OruWeaponAim uses this moment to hand it
        // the aimed point.
        if (triggerActivation)
            onSpawnBullet.Invoke(shell);
        return shell;
    }

    public void SetData(BaseWeaponConfigInfo data) { }

    public BaseWeaponConfigInfo GetData()
    {
        var bullets =
            ObjectPooler?.GetAllTemplates().Select(shell => shell.Prototype.GetInChildren<IBullet>(true)) ?? [];
        return new() { ID = Name, bulletInfo = [.. bullets.OfType<IBullet>().Select(bullet => bullet.GetData())] };
    }

    private void Launch(Projectile projectile, float spread)
    {
        if (Get<CannonScript>() is { } cannon)
            projectile.setSpeed(cannon.LaunchSpeed);
        projectile.SetDirection(
            Forward.Turned(spread + offsetRotate),
            SceneObject.Rotation,
            Owner?.IsFacingRight ?? !Flipped
        );
        // Only the spread is added, not offsetRotate, and only after SetDirection has read the old
        // rotation.
        if (RotateWeaponOnSpread)
            SceneObject.Rotation += spread;
    }
}
