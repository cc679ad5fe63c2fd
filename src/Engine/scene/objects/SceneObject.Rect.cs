namespace Valdrun.Engine;

public sealed partial class SceneObject
{
    private UiRect? rect;

    /// <summary>The object's layout rectangle, made on first use.</summary>
    public UiRect Rect
    {
        get
        {
            if (rect is not null)
                return rect;
            // From now on the position counts from the anchors.
            Moved();
            return rect = new(this);
        }
    }

    public bool HasRect => rect is not null;

    /// <summary>The nearest canvas at or above this object; none for an object of the world.</summary>
    public Canvas? Canvas => OwnCanvas ?? Parent?.Canvas;

    internal Canvas? OwnCanvas { get; set; }
}
