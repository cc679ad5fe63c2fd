namespace Valdrun.Content;

/// <summary>Weapons that hurt by touch: a drill, a blade, a jet of flame. Their looks belong to the unit that holds them.</summary>
public static class ContactWeapons
{
    /// <summary>An area ahead of the muzzle that hurts the player's side for a while after each use.</summary>
    /// <param name="size">Its reach and its height.</param>
    /// <param name="every">Seconds between two hits.</param>
    /// <param name="factor">The share of the owner's damage that one hit deals.</param>
    public static Template Area(string name, Vector2 size, float seconds, float every, float factor, Vector2 push) =>
        new(
            name,
            weapon =>
            {
                weapon.Layer = Layers.Projectiles;
                weapon.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Size = size,
                        Offset = new(size.X / 2, 0),
                    }
                );
                weapon.Add(
                    new CollisionWeapon
                    {
                        WeaponID = name,
                        TimeBetweenUses = seconds,
                        delayDamage = every,
                        factorDamage = factor,
                        maskDamage = LayerMask.Of(Layers.Player),
                        DamageCausedKnockbackForce = push,
                    }
                );
            }
        );
}
