namespace Valdrun.Engine;

/// <summary>A solid area that follows its object as it is moved, turned, mirrored or scaled.</summary>
public abstract partial class Collider : Component
{
    private readonly WorldShape shape = new();
    private int placedAt = -1;

    /// <summary>A trigger stops nothing and reports whatever overlaps it; neither side needs a body.</summary>
    public bool IsTrigger { get; set; }

    public Vector2 Offset
    {
        get;
        set => Reshape(out field, value);
    }

    /// <summary>The body on this object or the nearest above it, as of when the collider was enabled.</summary>
    public Body? Body { get; private set; }

    /// <summary>In world space.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>New at each enabling, so that a pooled object does not inherit the contacts of its last life.</summary>
    internal int Life { get; set; }

    internal WorldShape Shape
    {
        get
        {
            if (placedAt != SceneObject.PoseVersion)
            {
                placedAt = SceneObject.PoseVersion;
                Place(shape, Matrix3x2.CreateTranslation(Offset) * SceneObject.Matrix);
            }
            return shape;
        }
    }

    public bool Contains(Vector2 point) => Shape.Contains(point);

    /// <summary>The nearest point of the outline, also from inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Shape.Nearest(point).Point;

    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    /// <summary>The parts of one object or of one body never meet.</summary>
    internal bool CanMeet(Collider other) => SceneObject != other.SceneObject && (Body is null || Body != other.Body);

    internal void Attach(Body? body)
    {
        Body?.Colliders.Remove(this);
        Body = body;
        Body?.Colliders.Add(this);
    }

    protected override void OnEnable()
    {
        Attach(GetInParents<Body>());
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable()
    {
        Body?.Colliders.Remove(this);
        PhysicsWorld.Current.Remove(this);
    }

    private protected abstract void Place(WorldShape target, in Matrix3x2 toWorld);

    private protected void Reshape<T>(out T measure, T value)
    {
        (measure, placedAt) = (value, -1);
        MayHaveMoved();
    }
}
