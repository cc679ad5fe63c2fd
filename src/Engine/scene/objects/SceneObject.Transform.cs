namespace Valdrun.Engine;

// Rotations are degrees about z, counter-clockwise. Under a mirrored parent a local turn goes the other way.
public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private Matrix3x2 matrix;
    private bool stale = true;
    private int poseVersion;

    public Vector2 LocalPosition
    {
        get => localPosition + (rect?.AnchorPoint ?? default);
        set
        {
            localPosition = value - (rect?.AnchorPoint ?? default);
            Moved();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Moved();
        }
    }

    /// <summary>A negative x mirrors the object and its children.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public float LocalDepth { get; set; }

    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The z of the position. Among equal sorting orders, the deeper is drawn first.</summary>
    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    public Vector3 Position3
    {
        get => new(Position, Depth);
        set => (Position, Depth) = (value.XY(), value.Z);
    }

    public float Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation + Parent.Handedness * localRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the local scales down to this object.</summary>
    public Vector2 Scale
    {
        get => Parent is null ? localScale : Parent.Scale * localScale;
        set
        {
            var above = Parent?.Scale ?? Vector2.One;
            LocalScale = above.X == 0 || above.Y == 0 ? value : value / above;
        }
    }

    /// <summary>The x axis turned by <see cref="Rotation"/>; a mirrored object looks the opposite way.</summary>
    public Vector2 Right => Vec.FromHeading(Rotation);

    public Vector2 Up => Right.Perpendicular();

    /// <summary>From this object's space to the world's, or to the canvas's.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (stale)
                Recompute();
            return matrix;
        }
    }

    /// <summary>Differs from its last reading if the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            if (stale)
                Recompute();
            return poseVersion;
        }
    }

    /// <summary>The running colliders here, which the physics world files by where they are.</summary>
    internal List<Collider>? FiledColliders { get; set; }

    /// <summary>The local position without a rectangle's anchor.</summary>
    internal Vector2 Offset
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
                return;
            localPosition = value;
            Moved();
        }
    }

    private int Handedness => Scale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    internal void Moved()
    {
        if (stale)
            return;
        stale = true;
        if (FiledColliders is { } colliders)
        {
            foreach (var collider in colliders)
                collider.MayHaveMoved();
        }
        foreach (var child in children)
            child.Moved();
    }

    private void Recompute()
    {
        var (sin, cos) = localRotation == 0 ? (0, 1) : MathF.SinCos(localRotation * Num.ToRadians);
        var (at, scale) = (LocalPosition, localScale);
        matrix = new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
        if (Parent is not null)
            matrix *= Parent.Matrix;
        stale = false;
        poseVersion++;
    }
}
