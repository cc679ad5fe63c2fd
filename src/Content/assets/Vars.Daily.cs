namespace Valdrun.Content;

// The quests, and what the daily games share.
public static partial class Vars
{
    public static MissionRunningVariable Missions => Asset.Shared(static () => new MissionRunningVariable());
    public static AchievementRunningVariable Achievements =>
        Asset.Shared(static () => new AchievementRunningVariable());

    /// <summary>Asks whether it is time for new missions.</summary>
    public static GameEvent CheckMissionDay => Asset.Shared(static () => new GameEvent());
    public static GameEvent AchievementClaimed => Asset.Shared(static () => new GameEvent());
    public static GameEvent FlyingEnemyHit => Asset.Shared(static () => new GameEvent());
    public static GameEvent LuckySpinStarted => Asset.Shared(static () => new GameEvent());
    public static IntGameEvent CheckInDayTapped => Asset.Shared(static () => new IntGameEvent());

    /// <summary>Asks for a celebration of what has been granted.</summary>
    public static PrizesGameEvent PrizesWon => Asset.Shared(static () => new PrizesGameEvent());
}
