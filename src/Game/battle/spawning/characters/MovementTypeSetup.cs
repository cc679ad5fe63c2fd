namespace Oru.Valdrun;

/// <summary>How a spawner sets its units going.</summary>
public enum MovementTypeSetup
{
    NONE = 0,

    /// <summary>They walk the way they face.</summary>
    FACE = 1,

    /// <summary>They follow a route.</summary>
    PATH = 2,
}
