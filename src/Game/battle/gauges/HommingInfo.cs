namespace Oru.Valdrun;

/// <summary>Where the icons of one item land on the HUD.</summary>
public readonly record struct HommingInfo(string itemID, SceneObject target);
