namespace Oru.Valdrun;

/// <summary>A combo whose sequence goes on with weapons from other objects.</summary>
public sealed class OruComboWeapon : ComboWeapon
{
    public Weapon[] anotherWeapons = [];

    public override void Initialization()
    {
        base.Initialization();
        Weapons = [.. Weapons, .. anotherWeapons];
    }

    public void AddWeapon(Weapon weapon)
    {
        Weapons = [.. Weapons, weapon];
        if (!anotherWeapons.Contains(weapon))
            anotherWeapons = [.. anotherWeapons, weapon];
    }
}
