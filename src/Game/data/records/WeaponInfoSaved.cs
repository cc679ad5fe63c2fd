namespace Oru.Valdrun;

/// <summary>The main weapon, or skill, of one character.</summary>
public sealed class WeaponInfoSaved : ItemProgress
{
    public string weaponID = "";
}
