namespace Oru.Valdrun;

/// <summary>Asks the tutorial overlay to darken the screen around one target.</summary>
public struct TutorialEvent
{
    /// <summary>Sizes the cut-out at once instead of closing in on the target.</summary>
    public bool noScale;

    /// <summary>The cut-out's shape; without one it is the overlay's own, in a square.</summary>
    public Sprite? mask;

    /// <summary>The target's area on the canvas.</summary>
    public Bounds focusRect;

    /// <summary>Gives the drawn size of the cut-out, while touches still follow <see cref="focusRect"/>.</summary>
    public UiRect? rectMask;

    /// <summary>The target's click callbacks: the overlay closes when they fire.</summary>
    public Callbacks? OnClick;

    public Vector2 scale;
    public float delay;
    public Func<Vector2>? positionUpate;
    public Func<Vector2>? scaleUpdate;

    /// <summary>Draws a copy of <see cref="elementDuplicate"/> above the overlay.</summary>
    public bool duplicateType;

    public SceneObject? elementDuplicate;
    public Action? onCloseBox;
}
