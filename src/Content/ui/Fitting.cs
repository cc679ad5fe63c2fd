namespace Valdrun.Content;

/// <summary>Sizes that follow the window or the content.</summary>
public static class Fitting
{
    /// <summary>The copy of a painting that fills the window round it, kept dim so that it reads as a frame.</summary>
    private static readonly Color BackdropShade = Color.Hex(0x6f7690);

    /// <summary>
    /// A scene picture that covers the window, as a group to place things on: they keep their spot in the picture
    /// at any shape of window. A 4:3 window shows 720 to each side of the middle.
    /// </summary>
    /// <param name="keep">
    /// The part of the picture, around its middle, that must stay in the window. Where covering would cut into it,
    /// the picture grows only as far as it fits, and a dimmed copy of it covers the rest.
    /// </param>
    public static SceneObject Painting(this ISceneNode parent, string art, Vector2? keep = null)
    {
        var margin = keep is null ? null : parent.Backdrop(art).Tinted(BackdropShade).Hidden();
        var painting = parent.Picture(art);
        painting.RaycastTarget = true;
        return painting.With(new Hooks { WhenEnabled = Cover, EachFrame = Cover }).SceneObject;

        void Cover()
        {
            var stretch = Canvas.Size / painting.Sprite!.Size;
            var scale = MathF.Max(stretch.X, stretch.Y);
            if (keep is { } inside && margin is not null)
            {
                var room = Canvas.Size / inside;
                var fitting = MathF.Min(scale, MathF.Min(room.X, room.Y));
                // Within a hair of covering, the copy would cost a full-window draw and show nothing.
                margin.SceneObject.Active = fitting < scale * 0.999f;
                scale = fitting;
            }
            painting.Scaled(scale);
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
