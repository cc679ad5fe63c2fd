namespace Valdrun.Kit;

/// <summary>Whether a character can act at all.</summary>
public enum CharacterConditions
{
    Normal = 0,
    Frozen = 2,
    Dead = 4,
}

/// <summary>How a character is moving. The dead are in no state.</summary>
public enum MovementStates
{
    None = 0,
    Idle = 1,
    Walking = 2,
    Falling = 3,
}

public enum FacingDirections
{
    Left = 0,
    Right = 1,
}
