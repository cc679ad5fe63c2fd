namespace Oru.Valdrun;

/// <summary>The main weapon, or skill, of one character.</summary>
public sealed class WeaponInfoSaved
{
    public string weaponID = "";
    public int level;

    /// <summary>Upgrade experience gathered toward the next level.</summary>
    public int currentExp;
}
