namespace Valdrun.Content;

// The garage's panels, and what quests hear of them.
public static partial class Vars
{
    public static GameEvent GarageClosed => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowLevelPanel => Asset.Shared(static () => new GameEvent());

    /// <summary>Carries a position in <see cref="Items.StatCards"/>.</summary>
    public static IntGameEvent ShowStatPanel => Asset.Shared(static () => new IntGameEvent());
    public static GameEvent ShowSkillPanel => Asset.Shared(static () => new GameEvent());
    public static GameEvent ShowEvolution => Asset.Shared(static () => new GameEvent());

    /// <summary>A stat or a skill; like the three below, it is raised before the record changes.</summary>
    public static GameEvent CharacterUpgraded => Asset.Shared(static () => new GameEvent());
    public static GameEvent StatUpgraded => Asset.Shared(static () => new GameEvent());
    public static GameEvent SkillUpgraded => Asset.Shared(static () => new GameEvent());
    public static GameEvent CharacterEvolved => Asset.Shared(static () => new GameEvent());
}
