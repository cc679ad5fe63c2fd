namespace Valdrun.Engine;

/// <summary>A renderer that fills its object's rectangle and can take the pointer.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Whether the pointer stops here. Even a fully transparent graphic can stop it.</summary>
    public bool RaycastTarget { get; set; } = true;

    public UiRect Rect => SceneObject.Rect;
}
