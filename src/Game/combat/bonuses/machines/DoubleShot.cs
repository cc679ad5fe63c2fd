/*
 * Switches the current weapon to automatic fire from a two-round magazine, and at the end back to
 * semi-automatic fire without one.
 */
namespace Oru.Valdrun;

/// <summary>Makes each press of the picker's weapon fire twice in quick succession.</summary>
public sealed class DoubleShot : BaseMachine<DoubleShot>
{
    private const int Shots = 2;

    /// <summary>
    /// The weapon that was changed, kept because the picker may hold another by the end.
    /// </summary>
    private Weapon? cacheWeapon;

    public override void Activate()
    {
        base.Activate();
        if ((cacheWeapon = handleWeapon?.CurrentWeapon) is not { } weapon)
            return;
        (weapon.TriggerMode, weapon.TimeBetweenUses) = (TriggerModes.Auto, 0.1f);
        (weapon.MagazineBased, weapon.MagazineSize, weapon.CurrentAmmoLoaded) = (true, Shots, Shots);
        (weapon.AutoReload, weapon.ReloadTime) = (true, 1);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // The weapon may have been destroyed in the meantime.
        if (cacheWeapon.IsAlive())
            (cacheWeapon.TriggerMode, cacheWeapon.MagazineBased) = (TriggerModes.SemiAuto, false);
    }
}
