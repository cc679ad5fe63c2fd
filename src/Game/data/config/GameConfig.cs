namespace Oru.Valdrun;

/// <summary>The characters, the stat formulas and the pacing of ads.</summary>
public sealed class GameConfig : GlobalConfigSerialized<GameConfig>
{
    public (int Width, int Height) designResolution;
    public CharacterConfig[] characterConfig = [];

    /// <summary>In the order in which screens list the stats.</summary>
    public StatConfig[] StatConfig = [];

    /// <summary>Seconds between shots, before the speed stat is taken off.</summary>
    public FloatReference defaultDurationShot = new();

    /// <summary>The first level after which an interstitial may show.</summary>
    public int startInterstitialLevel;

    /// <summary>Battles between interstitials.</summary>
    public int CountBattlePerLevelShơInter;

    public CharacterConfig? FindCharacter(string characterID) =>
        characterConfig.Find(row => row.character.ID == characterID);

    /// <summary>The value of a character's stat at a level of that stat.</summary>
    public float StatAt(CharacterConfig character, string statID, int level) =>
        FindStat(statID)!.GetValueLevel(level, character.statsConfig.First(share => share.StatItem.ID == statID));

    public StatConfig? FindStat(string statID) => StatConfig.Find(row => row.stat.ID == statID);
}
