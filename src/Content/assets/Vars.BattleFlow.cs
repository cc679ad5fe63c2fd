namespace Valdrun.Content;

// What the level manager, the camera and the HUD say to each other, and to the result popups.
public static partial class Vars
{
    public static GameEvent Pause => Asset.Shared(static () => new GameEvent());
    public static GameEvent Resume => Asset.Shared(static () => new GameEvent());

    /// <summary>Asks the camera to show the team that it names.</summary>
    public static StringGameEvent FocusTeam => Asset.Shared(static () => new StringGameEvent());
    public static SceneObjectGameEvent ZoomToFit => Asset.Shared(static () => new SceneObjectGameEvent());
    public static SceneObjectVariable FollowTarget => Asset.Shared(static () => new SceneObjectVariable());
    public static StringVariable SelfId =>
        Asset.Shared(static () => new StringVariable { _value = TankConstrant.PlayerID });
    public static WaveCollectionVariable Waves => Asset.Shared(static () => new WaveCollectionVariable());
    public static IntVariable PlanesShot => Asset.Shared(static () => new IntVariable());
    public static GameEvent SupplyPlaneDown => Asset.Shared(static () => new GameEvent());
    public static GameEvent GroundEnemyHit => Asset.Shared(static () => new GameEvent());
    public static StateLevelGameGameEvent ForceEnd => Asset.Shared(static () => new StateLevelGameGameEvent());

    /// <summary>A win waits while this is above 0.</summary>
    public static IntVariable BlockResult => Asset.Shared(static () => new IntVariable());

    /// <summary>The player asks for the revive.</summary>
    public static GameEvent Revive => Asset.Shared(static () => new GameEvent());

    /// <summary>Hides the controls until the level state is next written.</summary>
    public static GameEvent CloseControls => Asset.Shared(static () => new GameEvent());
    public static ItemQuantityCollectionVariable BattleRewards =>
        Asset.Shared(static () => new ItemQuantityCollectionVariable());

    /// <summary>Where reward icons without a counter of their own land.</summary>
    public static SceneObjectVariable DefaultHoming => Asset.Shared(static () => new SceneObjectVariable());
    public static ItemBonusContainerVariable BonusItems =>
        Asset.Shared(static () => new ItemBonusContainerVariable { _value = new() { items = [.. Items.Bonuses] } });
    public static IntVariable ExpWon => Asset.Shared(static () => new IntVariable());
    public static IntVariable BattlesSinceAd => Asset.Shared(static () => new IntVariable());
    public static BoolVariable IsTutorial => Asset.Shared(static () => new BoolVariable());
    public static BoolVariable RewardShown => Asset.Shared(static () => new BoolVariable());
    public static GameEvent ShowPrePlay => Asset.Shared(static () => new GameEvent());
}
