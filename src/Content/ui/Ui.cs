namespace Valdrun.Content;

/// <summary>
/// The widgets that screens are written in. Each call adds a child to what it is called on:
/// <c>panel.Label("Pause", 56).At(Align.Top, 0, -60)</c>. Sizes are pixels of the 1920 x 1080 layout, where
/// 22 is the smallest font size that stays readable in a small window.
/// </summary>
public static partial class Ui
{
    public static SceneObject Screen(
        this Scene scene,
        string name,
        SortingLayer layer = SortingLayer.Hud,
        int order = 0
    ) => scene.Root(name).With(new Canvas { SortingLayer = layer, SortingOrder = order });

    /// <summary>An empty rectangle that holds other widgets.</summary>
    public static SceneObject Group(this ISceneNode parent, string name, float width = 0, float height = 0) =>
        parent.SceneObject.Child(name).Sized(width, height);

    /// <summary>A picture at its own size, which the pointer passes through.</summary>
    public static Image Picture(this ISceneNode parent, string art) =>
        parent.Picture(art, Art.Get(art).Size.X, Art.Get(art).Size.Y);

    /// <summary>A picture fitted into a rectangle or, if it is sliced, stretched over it.</summary>
    public static Image Picture(this ISceneNode parent, string? art, float width, float height) =>
        parent
            .Group(art ?? "Picture", width, height)
            .Add(
                new Image
                {
                    Sprite = art is null ? null : Art.Get(art),
                    PreserveAspect = true,
                    RaycastTarget = false,
                }
            );

    /// <summary>One of <c>art/icons</c>; with no name, a place for a picture that code sets.</summary>
    public static Image Icon(this ISceneNode parent, string? icon, float size) =>
        parent.Picture(icon is null ? null : $"icons/{icon}", size, size);

    /// <summary>A picture that covers its whole parent and stops the pointer.</summary>
    public static Image Backdrop(this ISceneNode parent, string art) =>
        parent.Group("Backdrop").Stretched().Add(new Image { Sprite = Art.Get(art), Cover = true });

    /// <summary>Plain colour over the whole parent that stops the pointer, even when it is clear.</summary>
    public static Image Veil(this ISceneNode parent, Color color) =>
        parent.Group("Veil").Stretched().Add(new Image { Color = color });

    /// <summary>A sliced piece of <c>art/ui</c> that stops the pointer: panel, panel-inset, panel-light, slot, pill.</summary>
    public static Image Panel(this ISceneNode parent, float width, float height, string piece = "panel") =>
        parent.Group("Panel", width, height).Add(new Image { Sprite = Art.Get($"ui/{piece}") });

    /// <summary>Text around its position; give it a size and it shrinks to fit.</summary>
    public static Text Label(this ISceneNode parent, string text, float size = 36) =>
        parent.Group("Label").Add(new Text { Value = text, FontSize = size });

    /// <summary>A title banner. Its label is the only text in it.</summary>
    public static Image Ribbon(this ISceneNode parent, string title, float width = 640, Tone tone = Tone.Red)
    {
        var ribbon = parent.Picture(Piece("ribbon", tone), width, 120);
        ribbon.Label(title, 52).Stretched(84, 0, 84, 24);
        return ribbon;
    }

    /// <summary>A gauge. Gives the fill, whose parent is the frame to place: <c>bar.Frame().At(0, 40)</c>.</summary>
    public static Image Bar(this ISceneNode parent, float width, float height, Tone tone = Tone.Green)
    {
        var fill = parent.Picture("ui/bar-back", width, height).Named("Bar").Picture(Piece("bar", tone), 0, 0);
        fill.FillMethod = FillMethod.Horizontal;
        return fill.Stretched(3);
    }

    /// <summary>An amount on a dark pill with an icon at its left. Gives the label, whose parent is the frame to place.</summary>
    public static Text Counter(this ISceneNode parent, string icon, float width = 240)
    {
        var pill = parent.Picture("ui/pill", width, 60);
        pill.Icon(icon, 76).At(Align.Left, 10, 0);
        return pill.Label("0", 34).Stretched(54, 0, 18, 0);
    }

    /// <summary>The object around a bar's fill or a counter's label.</summary>
    public static SceneObject Frame(this Graphic part) => part.SceneObject.Parent!;

    /// <summary>The first text in a widget.</summary>
    public static Text Caption(this ISceneNode widget) =>
        widget.SceneObject.GetInChildren<Text>(includeInactive: true)!;

    /// <summary>The red dot that says something waits, on a widget's corner.</summary>
    public static Image Badge(this ISceneNode parent) =>
        parent.Picture("ui/badge", 48, 48).At(Align.TopRight, -12, -12).Pulsing(0.12f);

    /// <summary>Lines its children up side by side and takes their size.</summary>
    public static LayoutGroup Row(this ISceneNode parent, float spacing = 16) => parent.Grid(int.MaxValue, spacing);

    public static LayoutGroup Column(this ISceneNode parent, float spacing = 16) => parent.Grid(1, spacing);

    public static LayoutGroup Grid(this ISceneNode parent, int columns, float spacing = 16) =>
        parent
            .Group("Layout")
            .Add(
                new LayoutGroup
                {
                    Columns = columns,
                    Spacing = new(spacing),
                    FitWidth = true,
                    FitHeight = true,
                }
            );

    /// <summary>A clipped view of a column, a grid or a row that scrolls. Add the cells to its <c>Content</c>.</summary>
    public static ScrollView Scroller(
        this ISceneNode parent,
        float width,
        float height,
        bool horizontal = false,
        int columns = 1,
        float spacing = 16
    )
    {
        var view = parent.Group("Scroller", width, height).With(new Image { Color = Color.Clear }).With(new ClipRect());
        var start = horizontal ? Align.Left : Align.Top;
        var content = view.Grid(horizontal ? int.MaxValue : columns, spacing).Pivoted(start).At(start, 0, 0);
        content.Padding = 8;
        return view.Add(new ScrollView { Content = content.SceneObject, Horizontal = horizontal });
    }

    /// <summary>A live rig with its feet at its position, running also in a pause.</summary>
    /// <param name="zoom">Layout pixels to one of the art's.</param>
    public static Skeleton Model(this ISceneNode parent, Rig rig, float zoom = 1) =>
        parent.Group(rig.Name).Scaled(zoom * Sprite.PixelsPerUnit).Add(new Skeleton(rig) { UnscaledTime = true });

    private static string Piece(string kind, Tone tone) => $"ui/{kind}-{tone.ToString().ToLowerInvariant()}";
}
