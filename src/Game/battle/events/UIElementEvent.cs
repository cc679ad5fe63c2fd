namespace Oru.Valdrun;

/// <summary>Switches the screen flash on or off.</summary>
public readonly record struct UIElementEvent(bool active, Color color);
