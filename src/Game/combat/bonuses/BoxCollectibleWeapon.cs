/*
 * Turns any hit, whatever its damage, into a PickItemEvent carrying the crate's weapon, then
 * despawns the crate.
 */
namespace Oru.Valdrun;

/// <summary>A crate that hands its weapon to whoever damages it.</summary>
public class BoxCollectibleWeapon : Component, ITakenDamageAble
{
    public SpriteRenderer? iconWeapon;

    public WeaponDropInfo? cacheWeapon { get; private set; }

    public void SetWeapon(WeaponDropInfo drop)
    {
        cacheWeapon = drop;
        iconWeapon?.Sprite = drop.iconWeapon;
    }

    public virtual void Damage(int damage, SceneObject? instigator)
    {
        // A projectile stands for its owner; anything else stands for itself.
        var source = instigator?.Get<IProjectileAbility>()?.GetOwner() ?? instigator;
        if (!SceneObject.Active || cacheWeapon is null || source.OrNone()?.Get<Character>() is not { } picker)
            return;
        // The null sender keeps crates out of the count of planes shot down.
        GlobalEventBus.TriggerEvent(
            new PickItemEvent(null, OruCharacterHandleWeapon.ChangeWeaponItem, picker, Position, [cacheWeapon])
        );
        TankUltis.Despawn(SceneObject);
    }
}
