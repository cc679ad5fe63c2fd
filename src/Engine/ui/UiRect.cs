namespace Valdrun.Engine;

/// <summary>
/// A rectangle anchored in its parent's. Anchors and pivot are fractions from the lower left corner; anchors that
/// differ stretch the rectangle with its parent.
/// </summary>
public sealed class UiRect(SceneObject owner)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta;

    public SceneObject SceneObject => owner;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The size beyond the span between the anchors: simply the size, where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => owner.Offset;
        set => owner.Offset = value;
    }

    public Vector2 Size
    {
        get => sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own object's space.</summary>
    public Bounds Local => Size is var size ? new(-size * pivot, size * (Vector2.One - pivot)) : default;

    /// <summary>The rectangle in canvas space.</summary>
    public Bounds OnCanvas => Local.Transformed(owner.Matrix);

    internal Vector2 AnchorPoint =>
        ParentRect is var parent ? parent.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot) : default;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? default : ParentRect.Size * (anchorMax - anchorMin);

    private Bounds ParentRect => owner.Parent is { HasRect: true } parent ? parent.Rect.Local : default;

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        owner.Moved();
    }
}
