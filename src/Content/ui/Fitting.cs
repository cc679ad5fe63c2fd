namespace Valdrun.Content;

/// <summary>Sizes that follow the window or the content.</summary>
public static class Fitting
{
    /// <summary>
    /// A scene picture that covers the window, as a group to place things on: they keep their spot in the picture
    /// at any shape of window. A 4:3 window shows 720 to each side of the middle.
    /// </summary>
    public static SceneObject Painting(this ISceneNode parent, string art)
    {
        var painting = parent.Picture(art);
        painting.RaycastTarget = true;
        return painting.With(new Hooks { WhenEnabled = Cover, EachFrame = Cover }).SceneObject;

        void Cover()
        {
            var stretch = Canvas.Size / painting.Sprite!.Size;
            painting.Scaled(MathF.Max(stretch.X, stretch.Y));
        }
    }

    /// <summary>Uses the spare height of a window that is taller than 16:9, up to a scale at 4:3.</summary>
    public static SceneObject GrowingWhenTall(this SceneObject node, float most)
    {
        return node.With(new Hooks { WhenEnabled = Grow, EachFrame = Grow });

        void Grow() => node.Scaled(Growth(most));
    }

    /// <summary>The scale that <see cref="GrowingWhenTall"/> gives in the present window.</summary>
    public static float Growth(float most) => Math.Clamp(Canvas.Size.Y / Canvas.LayoutSize.Y, 1, most);

    /// <summary>Scales a row down while it is wider than its room.</summary>
    public static LayoutGroup Within(this LayoutGroup row, float width) =>
        row.With(new Hooks { EachFrame = () => row.Scaled(MathF.Min(1, width / row.SceneObject.Rect.Size.X)) });

    /// <summary>For a popup whose owner switches its root on instead of showing it.</summary>
    public static Popup OpeningWhenActive(this Popup popup)
    {
        popup.Root.Add(new Hooks { WhenEnabled = popup.Element.show });
        return popup;
    }
}
