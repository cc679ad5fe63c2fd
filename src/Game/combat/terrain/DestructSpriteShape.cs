/// <summary>
/// Cuts round craters into the ground, whose outline runs clockwise. While enabled it also cuts at each pointer press;
/// levels keep it disabled.
/// </summary>
public sealed partial class DestructSpriteShape : SceneSingleton<DestructSpriteShape>
{
    /// <summary>The edge sprite that lines a crater.</summary>
    public const int CraterEdge = 1;

    /// <summary>The ground that must remain under a crater.</summary>
    private const float ThinnestFloor = 0.25f;

    /// <summary>The ground to cut. It becomes whichever ground a cut touches, since each wave has its own.</summary>
    public ShapeRenderer? shape;

    public Camera? _cam;

    /// <summary>The layers of the ground.</summary>
    public LayerMask mask;

    /// <summary>The radius of the latest cut, which the pointer uses too.</summary>
    public float radiusCircle = 2;

    /// <summary>The left and then the right lip of the crater being cut.</summary>
    private readonly List<InterSecInfo> points = [];

    /// <summary>The copy that a cut works on, so that a refused one leaves no trace.</summary>
    private ShapeOutline outline = new([]);

    public void destructCircleSize(float radius, Vector2 worldPosition)
    {
        radiusCircle = radius;
        shape = Physics.OverlapCircle(worldPosition, radius, mask)?.Get<ShapeRenderer>() ?? shape;
        if (!shape.IsAlive() || !(radius > 0))
            return;

        outline = new(shape.Outline.Points.ToArray());
        var center = worldPosition - shape.Position;
        FindLips(center, shape.Position);
        if (points.Count < 2 || !Carve(center) || !IsSound(shape.Outline, center))
            return;

        shape.Outline = outline;
        if (shape.Get<PolygonCollider>() is { } collider)
            TerrainSpline.Refresh(collider);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && _cam.IsAlive())
            destructCircleSize(radiusCircle, _cam.ScreenToWorld(Input.Pointer));
    }

    /// <summary>A cut only takes ground away, and neither crosses the outline nor breaks through its underside.</summary>
    private bool IsSound(ShapeOutline uncut, Vector2 center)
    {
        var (before, after) = (uncut.Flatten(), outline.Flatten());
        var bottom = center + Vec.Down * radiusCircle;
        return Geometry.Encloses(before, bottom)
            && Geometry.Encloses(after, bottom + Vec.Down * ThinnestFloor)
            && Geometry.SignedArea(after) > Geometry.SignedArea(before)
            && Geometry.IsSimple(after);
    }
}
