namespace Oru.Valdrun;

/// <summary>The player drove into the wave gate.</summary>
public readonly record struct NextWaveEvent;

/// <summary>The gate has opened fully and the new wave stands.</summary>
public readonly record struct CompleteNextWave;

/// <summary>No more zombies will be sent.</summary>
public readonly record struct EndZombieEvent;
