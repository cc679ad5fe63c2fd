namespace Valdrun.Engine;

/// <summary>
/// The root of a screen. Its space has the origin in the window's middle, y up, and is at least 1920 x 1080 large.
/// It draws what is below it in hierarchy order; a canvas inside another one only gives its branch its own place
/// in the sorting order.
/// </summary>
public sealed class Canvas : Drawable
{
    public static readonly Vector2 LayoutSize = new(1920, 1080);

    private static readonly PerRun<List<Canvas>> Running = new(() => []);

    public Canvas() => SortingLayer = SortingLayer.Hud;

    /// <summary>Screen pixels to a layout pixel.</summary>
    public static float Zoom => Screen.Size / LayoutSize is var fit ? MathF.Min(fit.X, fit.Y) : 1;

    /// <summary>The window's size in layout pixels.</summary>
    public static Vector2 Size => Screen.Size / Zoom;

    /// <summary>The camera that this canvas was told to stand in front of, if it is still there.</summary>
    public Camera? WorldCamera
    {
        get => field.OrNone();
        set;
    }

    internal static List<Canvas> All => Running.Value;

    protected internal override int ExecutionOrder => -1000;

    public static Vector2 FromScreen(Vector2 screen) => (screen - Screen.Size / 2) / Zoom;

    public static Vector2 ToScreen(Vector2 onCanvas) => onCanvas * Zoom + Screen.Size / 2;

    /// <summary>Where the main camera shows a world point, in canvas space.</summary>
    public static Vector2 FromWorld(Vector2 world) =>
        Camera.Main is { } camera ? FromScreen(camera.WorldToScreen(world)) : world;

    protected override void OnEnable()
    {
        base.OnEnable();
        SceneObject.OwnCanvas = this;
        Running.Value.Add(this);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (SceneObject.Parent?.Canvas is null)
            SceneObject.Rect.SizeDelta = Size;
    }

    protected override void OnDisable() => Running.Value.Remove(this);

    protected override void OnDestroy() => SceneObject.OwnCanvas = null;

    internal override void DrawOnStage(DrawList list, in Matrix3x2 worldView)
    {
        list.Begin(DrawList.ViewOf(default, Zoom));
        for (var above = SceneObject.Parent; above is not null; above = above.Parent)
            list.GroupAlpha *= above.Get<CanvasGroup>()?.Alpha ?? 1;
        DrawBranch(SceneObject, list);
    }

    private static void DrawBranch(SceneObject node, DrawList list)
    {
        var (alpha, clip) = (list.GroupAlpha, list.Clip);
        var (components, children) = (node.Components, node.Children);
        list.GroupAlpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        for (var i = 0; i < components.Count && list.GroupAlpha > 0; i++)
        {
            if (components[i] is Renderer { IsRunning: true } renderer)
                renderer.DrawStyled(list);
            else if (components[i] is ClipRect { IsRunning: true })
                list.ClipTo(node.Rect.OnCanvas);
        }
        for (var i = 0; i < children.Count && list.GroupAlpha > 0 && !list.Clip.IsEmpty; i++)
        {
            if (children[i] is { ActiveInScene: true, OwnCanvas: null } child)
                DrawBranch(child, list);
        }
        (list.GroupAlpha, list.Clip) = (alpha, clip);
    }
}
