namespace Valdrun.Content;

/// <summary>The controls that the tutorial can point at.</summary>
public enum Cue
{
    /// <summary>Whatever closes the popup or screen on top.</summary>
    WayOut,

    /// <summary>What acknowledges a reward or a level gained.</summary>
    Collect,
    Play,
    HomeFromWin,
    LuckySpin,
    FreeSpin,
    TicketSpin,
    MiddleReel,
    Garage,
    UnlockSkill,
    CheckIn,
    ClaimDay,
    StatPanel,
    UpgradeStat,
    LevelPanel,
    CardSlider,
    SpendCards,
}
