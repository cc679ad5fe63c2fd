namespace Valdrun.Content;

// The running battle.
public static partial class Vars
{
    public static StateLevelGameVariable LevelState => Asset.Shared(static () => new StateLevelGameVariable());

    /// <summary>The fighters of the battle.</summary>
    public static CharacterCollection Characters => Asset.Shared(static () => new CharacterCollection());

    /// <summary>Seconds left.</summary>
    public static FloatVariable LevelClock => Asset.Shared(static () => new FloatVariable());

    public static BoundsVariable LevelBounds => Asset.Shared(static () => new BoundsVariable());

    /// <summary>The most that the camera shows of the level.</summary>
    public static BoundsVariable ViewBounds => Asset.Shared(static () => new BoundsVariable());
    public static IntVariable WavesLeft => Asset.Shared(static () => new IntVariable());
    public static StringVariable TeamTurn =>
        Asset.Shared(static () => new StringVariable { _value = TankConstrant.PlayerTeam });

    /// <summary>Slows the units on routes while the freeze bonus runs.</summary>
    public static FloatVariable CustomTimeScale => Asset.Shared(static () => new FloatVariable { _value = 1 });

    public static GameEvent StartRevive => Asset.Shared(static () => new GameEvent());
    public static GameEvent EndRevive => Asset.Shared(static () => new GameEvent());
}
