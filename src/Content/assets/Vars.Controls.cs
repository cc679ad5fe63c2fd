namespace Valdrun.Content;

// What passes between the battle's controls and the player's tank.
public static partial class Vars
{
    /// <summary>The aim stick: its direction is the gun's, and its length, up to 1, the power.</summary>
    public static Vector2Variable Aim => Asset.Shared(static () => new Vector2Variable());
    public static GameEvent Fire => Asset.Shared(static () => new GameEvent());

    /// <summary>The id of the character that obeys the controls.</summary>
    public static StringVariable InputTarget => Asset.Shared(static () => new StringVariable());

    /// <summary>1 right after a shot, and 0 or less when the next is ready.</summary>
    public static FloatVariable Cooldown => Asset.Shared(static () => new FloatVariable());

    /// <summary>Seconds of driving in a full tank.</summary>
    public static FloatVariable Fuel => Asset.Shared(static () => new FloatVariable { _value = 6 });
    public static FloatVariable CurrentFuel => Asset.Shared(static () => new FloatVariable());

    /// <summary>The share of the wait for a refill that is left.</summary>
    public static FloatVariable FuelCooldown => Asset.Shared(static () => new FloatVariable());
}
