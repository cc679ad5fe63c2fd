/// <summary>The save keys of the quests' counters, whose spelling stored files rely on.</summary>
public static class QuestCounterKeys
{
    public const string CoinsToday = "EarnCoin";
    public const string SpinsToday = "SaveCurrenRoll";
    public const string WinsToday = "MissionCurrenWin";
    public const string PlanesToday = "currenShootAidPlane";
    public const string HitsToday = "currenShootEnemy";
    public const string PerfectWinsToday = "currentLevel3Star";
    public const string StarsToday = "currentStarMission";
    public const string Coins = "RewardCoin";
    public const string Planes = "ShootAidPlane";
    public const string AirHits = "ShootEnemy";
    public const string GroundHits = "ShootEnemyGround";

    /// <summary>Those that each daily reset deletes.</summary>
    public static readonly string[] Daily =
    [
        CoinsToday,
        SpinsToday,
        WinsToday,
        PlanesToday,
        HitsToday,
        PerfectWinsToday,
        StarsToday,
    ];
}
