namespace Oru.Audio;

/// <summary>Sets off the custom controllers of an id: those on the target, or all of them when there is none.</summary>
public readonly record struct AudioEvent(string eventID, SceneObject? target);
