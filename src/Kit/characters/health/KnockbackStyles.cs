namespace Valdrun.Kit;

/// <summary>Whether a push replaces its target's speed or adds to it.</summary>
public enum KnockbackStyles
{
    NoKnockback = 0,
    SetForce = 1,
    AddForce = 2,
}

/// <summary>What decides to which side a push goes.</summary>
public enum KnockbackDirections
{
    BasedOnOwnerPosition = 0,
    BasedOnSpeed = 1,
}
