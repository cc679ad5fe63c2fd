namespace Oru.Valdrun;

/// <summary>Asks for a reward icon to fly from a place in the world to its counter on the HUD.</summary>
public struct SpawnIconHommingEvent
{
    public SceneObject? target;
    public Vector2 pos;
    public Sprite? icon;
    public int quantity;
    public Vector2 customSize;
    public Action? onComplete;
}
