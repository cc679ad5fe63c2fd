namespace Valdrun.Content;

/// <summary>Chained calls that place a widget in its parent. Positions are of the widget's middle, y up.</summary>
public static class Placing
{
    public static T At<T>(this T node, float x, float y)
        where T : ISceneNode => node.At(Align.Center, x, y);

    /// <summary>Measures from a corner or side of the parent, and stays there as the parent changes size.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x, float y)
        where T : ISceneNode
    {
        var rect = node.SceneObject.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new(x, y));
        return node;
    }

    public static T Sized<T>(this T node, float width, float height)
        where T : ISceneNode
    {
        node.SceneObject.Rect.SizeDelta = new(width, height);
        return node;
    }

    /// <summary>Measures the position to this point of the widget instead of its middle.</summary>
    public static T Pivoted<T>(this T node, Vector2 pivot)
        where T : ISceneNode
    {
        node.SceneObject.Rect.Pivot = pivot;
        return node;
    }

    public static T Stretched<T>(this T node, float inset = 0)
        where T : ISceneNode => node.Stretched(inset, inset, inset, inset);

    public static T Stretched<T>(this T node, float left, float top, float right, float bottom)
        where T : ISceneNode
    {
        var rect = node.SceneObject.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SizeDelta = -new Vector2(left + right, top + bottom);
        rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
        return node;
    }

    public static T Scaled<T>(this T node, float scale)
        where T : ISceneNode
    {
        node.SceneObject.LocalScale = new(scale);
        return node;
    }

    public static T Turned<T>(this T node, float degrees)
        where T : ISceneNode
    {
        node.SceneObject.LocalRotation = degrees;
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : ISceneNode
    {
        node.SceneObject.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : ISceneNode
    {
        node.SceneObject.Active = false;
        return node;
    }

    public static T Tinted<T>(this T renderer, Color color)
        where T : Renderer
    {
        renderer.Color = color;
        return renderer;
    }

    /// <summary>Adds a component to the widget's object and goes on with the widget.</summary>
    public static T With<T>(this T node, Component component)
        where T : ISceneNode
    {
        node.SceneObject.Add(component);
        return node;
    }

    /// <summary>Aligns a label to a side of its rectangle or, if it has no size, starts it at its position.</summary>
    public static Text Aligned(this Text text, Vector2 alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    /// <summary>Breaks a label into lines within a rectangle, and shrinks it if they still don't fit.</summary>
    public static Text Wrapped(this Text text, float width, float height)
    {
        text.Wrap = true;
        return text.Sized(width, height);
    }
}
