namespace Oru.Valdrun;

/// <summary>The level clock was stopped, or runs again.</summary>
public readonly record struct FreezeTimeEvent(bool active);

/// <summary>So many seconds were added to the level clock.</summary>
public readonly record struct ExtraTimeEvent(float timeExtra);
