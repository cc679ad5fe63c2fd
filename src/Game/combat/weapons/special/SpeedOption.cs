namespace Oru.Valdrun;

/// <summary>Where a missile takes its speed from.</summary>
public enum SpeedOption
{
    SELF = 0,

    /// <summary>From the projectile on the same object.</summary>
    PROJ = 1,
}
