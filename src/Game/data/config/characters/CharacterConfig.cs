namespace Oru.Valdrun;

/// <summary>One playable character: its unlock, stats, skills and evolution steps.</summary>
public sealed class CharacterConfig
{
    public required CharacterItem character;

    /// <summary>The level given when the record is made or unlocked.</summary>
    public int defaultLevel;

    /// <summary>Levels to win before the character is marked as available.</summary>
    public int winCountUnlock;

    public StatCharacterConfig[] statsConfig = [];
    public SkillCharacterConfig[] skillConfig = [];
    public EvolConfig[] evolConfigs = [];

    /// <summary>The character's own cards that its unlock takes.</summary>
    public int cardCountUnlock;

    public StatCharacterConfig? FindStat(string statID) => statsConfig.Find(row => row.StatItem.ID == statID);

    public SkillCharacterConfig? FindSkill(string weaponID) => skillConfig.Find(row => row.skill.ID == weaponID);

    public EvolConfig? FindEvolution(int evolLevel) => evolConfigs.Find(row => row.levelEvol == evolLevel);
}
