namespace Valdrun.Kit;

/// <summary>The steps of a shot, in the order they come.</summary>
public enum WeaponStates
{
    WeaponIdle,
    WeaponDelayBeforeUse,
    WeaponUse,
    WeaponDelayBetweenUses,
    WeaponReload,
}

/// <summary>What a press of the trigger fires.</summary>
public enum TriggerModes
{
    /// <summary>One use for each press.</summary>
    SemiAuto,

    /// <summary>Keeps firing until the trigger is released or the magazine is empty.</summary>
    Auto,
}
