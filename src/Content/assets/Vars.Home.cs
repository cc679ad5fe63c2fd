/*
 * Shares what the carousels, the home menu and its counters need to know of each other. The
 * carousel has its list and index as variables and its requests and outcomes as events; the
 * counters are variables, and the Show events carry no data. Each property reaches its object
 * through Asset.Shared, with a factory that runs without captured state. No factory here sets a
 * starting value, so a new variable begins at its type's default.
 */
namespace Valdrun.Content;

// The carousels, the home menu and its counters.
public static partial class Vars
{
    public static ListCardCharacterVariable CardList => Asset.Shared(static () => new ListCardCharacterVariable());
    /// <summary>
    /// Holds a position, while CardRequested asks for a change of page; writing the one and raising
    /// the other are separate acts.
    /// </summary>
    public static IntVariable CardIndex => Asset.Shared(static () => new IntVariable());

    /// <summary>Asks the carousel for the page of a card.</summary>
    public static IntGameEvent CardRequested => Asset.Shared(static () => new IntGameEvent());
    public static GameEvent CarouselRested => Asset.Shared(static () => new GameEvent());
    public static GameEvent UnlockConfirmed => Asset.Shared(static () => new GameEvent());
    public static GameEvent CharacterUnlocked => Asset.Shared(static () => new GameEvent());

    /// <summary>Carries each new level.</summary>
    public static IntGameEvent CharacterLevelled => Asset.Shared(static () => new IntGameEvent());

    /// <summary>The coins that buy packages. They are not the inventory's.</summary>
    public static IntVariable PackCoins => Asset.Shared(static () => new IntVariable());
    /// <summary>
    /// The five counts for today have the same type as PackCoins, and their declarations hold
    /// neither a date nor a limit.
    /// </summary>
    public static IntVariable CoinsSpentToday => Asset.Shared(static () => new IntVariable());
    public static IntVariable GemsSpentToday => Asset.Shared(static () => new IntVariable());
    public static IntVariable TicketsUsedToday => Asset.Shared(static () => new IntVariable());
    public static IntVariable MissionsDoneToday => Asset.Shared(static () => new IntVariable());
    public static IntVariable FlashSalesToday => Asset.Shared(static () => new IntVariable());
    /// <summary>
    /// The Show events share one type, so the compiler accepts any of them in place of another;
    /// check the name when wiring a button or a popup.
    /// </summary>
    public static GameEvent ShowSettings => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowRating => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowSocialPage => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowShop => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowPackages => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowGemPacks => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowGarage => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowCheckIn => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowQuests => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowDailyReward => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowLuckySpin => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowSlotMachine => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowWheel => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowSecondWheel => Asset.Shared(static () => new GameEvent());
}
