namespace Oru.Valdrun;

/// <summary>A playable tank.</summary>
public sealed class CharacterItem : BaseItem
{
    public WeaponItem mainWeapon = null!;
}
