namespace Oru.Valdrun;

/// <summary>One level's rules, objectives and rewards.</summary>
public sealed class LevelData
{
    public int level = 1;

    /// <summary>Seconds on the level clock.</summary>
    public float timeLevel;

    /// <summary>Shown before play.</summary>
    public EnemyInfo[] enemies = [];

    /// <summary>What the level's crates may carry.</summary>
    public WeaponDropInfo[] weaponDrop = [];

    public ModeLevelGame mode;
    public bool isBossLevel;

    /// <summary>Seconds for which the boss warning shows.</summary>
    public float durationShowWarning = 3;

    /// <summary>Aircraft to shoot down in an aircraft mode.</summary>
    public int requireKillAirPlane = 10;

    /// <summary>The star objectives, normally three.</summary>
    public MissionLevel[] missions = [];

    /// <summary>For the first win.</summary>
    public LevelRewardConfig[] rewards = [];

    /// <summary>For every later win.</summary>
    public LevelRewardConfig[] fallbackRewards = [];

    /// <summary>In coins.</summary>
    public int revivePrice = 5000;

    public int expWin = 100;
    public bool reviveAllow = true;
}
