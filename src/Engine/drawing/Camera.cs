namespace Valdrun.Engine;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> Running = new(() => []);

    /// <summary>The camera that is shown: the one enabled last.</summary>
    public static Camera? Main => Running.Value is [.., var last] ? last : null;

    public static IReadOnlyList<Camera> All => Running.Value;

    /// <summary>Half the view's height, in units.</summary>
    public float Size { get; set; } = 8;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Lets the glow effect work.</summary>
    public bool HighDynamicRange { get; set; } = true;

    public Bounds View => Bounds.Around(Position, new Vector2(Screen.Aspect, 1) * Size * 2);

    /// <summary>Screen pixels to a unit.</summary>
    public float Zoom => Screen.Size.Y / (2 * Size);

    public Vector2 WorldToScreen(Vector2 world) => (world - Position) * Zoom + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Size / 2) / Zoom + Position;

    protected internal override int ExecutionOrder => -100;

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
