namespace Oru.Valdrun;

/// <summary>What moves a shot.</summary>
public enum ProjectileMovementType
{
    /// <summary>Straight on at its authored speed.</summary>
    NORMAL = 0,

    /// <summary>A body that is launched once and keeps facing its motion.</summary>
    GRAVITY = 1,

    /// <summary>A body that is launched and turned once.</summary>
    VELOCYTY = 2,

    /// <summary>Moved by something else.</summary>
    PATH = 3,
}
