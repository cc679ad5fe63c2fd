namespace Oru.Valdrun;

/// <summary>Seconds were added to the level clock.</summary>
public readonly record struct ExtraTimeEvent(float timeExtra);

/// <summary>The freeze bonus started or ended.</summary>
public readonly record struct FreezeTimeEvent(bool active);
