namespace Oru.Valdrun;

/// <summary>A cannon that stands in the scene by itself and fires on a character's behalf.</summary>
public sealed class WeaponIndependent : OruProjectileWeapon
{
    public required Character manualOwner;

    protected override void OnStart()
    {
        SetOwner(manualOwner, manualOwner.HandleWeapon);
        Initialization();
        Get<ComboWeapon>()?.Initialization();
    }
}
