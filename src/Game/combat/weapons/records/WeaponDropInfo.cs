namespace Oru.Valdrun;

/// <summary>A weapon that a level's crates can hold.</summary>
public sealed class WeaponDropInfo
{
    public Sprite? iconWeapon;
    public required Template weapon;
    public int weight = 1;
}
