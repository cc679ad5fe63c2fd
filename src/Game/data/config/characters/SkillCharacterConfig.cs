namespace Oru.Valdrun;

/// <summary>One skill of a character.</summary>
public sealed class SkillCharacterConfig
{
    public required WeaponItem skill;
    public int defaultLevel;
    public int cardCountUnlock;
}
