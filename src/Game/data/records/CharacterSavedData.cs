namespace Oru.Valdrun;

/// <summary>One character of the player's collection.</summary>
public sealed class CharacterSavedData
{
    public string characterID = "";

    /// <summary>0 while the character is locked.</summary>
    public int level;

    public StatInfoSaved[] statInfoSaved = [];
    public WeaponInfoSaved? mainWeaponSaved;

    /// <summary>Experience gathered toward the next level.</summary>
    public int currentExpLevel;

    public int evolLevel = 1;
}
