namespace Valdrun.Kit;

/// <summary>Sent on the bus when a character or a weapon on <paramref name="Target"/> has changed state.</summary>
public readonly record struct StateChangeEvent<T>(SceneObject Target, T NewState, T PreviousState)
    where T : struct, Enum;
