/*
 * Overwrites the shell count and spread of the current projectile weapon, and puts back the values
 * it found when the bonus ends.
 */
namespace Oru.Valdrun;

/// <summary>Makes the picker's cannon fire a fan of three shells. Other kinds of weapon are left alone.</summary>
public sealed class TripleShot : BaseMachine<TripleShot>
{
    private const int Shells = 3;
    private const float SpreadDegrees = 3;

    private ProjectileWeapon? cacheWeapon;
    private (int Count, Vector3 Spread) found;

    public override void Activate()
    {
        base.Activate();
        // Another kind of weapon gives null here, which makes Deactivate skip it too.
        if ((cacheWeapon = handleWeapon?.CurrentWeapon as ProjectileWeapon) is not { } weapon)
            return;
        // Must be read before the lines below overwrite both values.
        found = (weapon.ProjectilesPerShot, weapon.Spread);
        (weapon.TriggerMode, weapon.MagazineBased) = (TriggerModes.SemiAuto, false);
        (weapon.ProjectilesPerShot, weapon.Spread) = (Shells, new(0, 0, SpreadDegrees));
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // Restores the weapon that was changed, if it still exists, even when the picker now holds
        // another.
        if (cacheWeapon.IsAlive())
            (cacheWeapon.ProjectilesPerShot, cacheWeapon.Spread) = found;
    }
}
