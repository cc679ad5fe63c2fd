namespace Valdrun.Engine;

/// <summary>
/// Draws a clockwise outline with a tiled fill and bands along its edges, and keeps the polygon collider on its object
/// to the same outline.
/// </summary>
public sealed class ShapeRenderer : Renderer
{
    private readonly List<int> edgeOfPiece = [];
    private Vector2[] uncut = [];
    private Vector2[] line = [];
    private ShapeMesh? mesh;
    private bool built;

    /// <summary>Assigning it rebuilds the picture and the collider.</summary>
    public required ShapeOutline Outline
    {
        get;
        set
        {
            (field, line, built) = (value, value.Flatten(edgeOfPiece), false);
            if (uncut.Length == 0)
                uncut = line;
            if (SceneObject is not null)
                FitCollider();
            Changed.Invoke();
        }
    }

    public Sprite? Fill { get; init; }

    /// <summary>Shows where the first outline had ground and the present one has none.</summary>
    public Sprite? Backing { get; init; }

    /// <summary>By the index that the outline's points carry. A later one is drawn over an earlier.</summary>
    public ShapeEdge[] Edges { get; init; } = [];

    /// <summary>The fill's tint at the shape's lowest point; it fades to none at the highest.</summary>
    public Color DeepTint { get; init; } = Color.White;

    /// <summary>A higher density makes the fill's pattern smaller.</summary>
    public float FillPixelsPerUnit
    {
        get;
        set => (field, built) = (value, false);
    } = Sprite.PixelsPerUnit;

    public Callbacks Changed { get; } = [];

    // The collider has its outline before whatever stands on it, or measures it, wakes.
    protected internal override int ExecutionOrder => -200;

    protected override void OnWake() => FitCollider();

    protected internal override void Draw(DrawList list)
    {
        // PERF: built on demand, so several cuts in a frame, or a run without a window, pay for no triangles.
        mesh ??= new(this);
        if (!built)
            mesh.Build(uncut, line, edgeOfPiece);
        built = true;
        mesh.Draw(list);
    }

    private void FitCollider() => Get<PolygonCollider>()?.Points = line;
}
