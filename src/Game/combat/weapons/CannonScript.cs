using Oru.Valdrun;

/// <summary>A cannon's power, and the row of dots along the arc that a shell fired now would fly.</summary>
public sealed class CannonScript : Component
{
    private const float DotDepth = 2;

    /// <summary>Without one there is never a preview.</summary>
    public ObjectPooler? poolerDot;

    /// <summary>The launch speed at full power.</summary>
    public float power;

    /// <summary>Seconds of flight between two dots.</summary>
    public float deltaTime = 0.06f;
    public int numOfTrajectoryPoints = 30;

    private readonly List<SceneObject> trajectoryPoints = [];
    private bool _isShowTrajector;

    /// <summary>The share of <see cref="power"/> that was chosen, from 0 to 1.</summary>
    public float PowerFactor { get; set; }

    public float LaunchSpeed => power * PowerFactor;
    public Vector2 Direction => SceneObject.Scale.X < 0 ? -SceneObject.Right : SceneObject.Right;
    public IReadOnlyList<SceneObject> Dots => trajectoryPoints;

    public bool IsShowTrajector
    {
        get => poolerDot is not null && _isShowTrajector;
        set
        {
            if (value == _isShowTrajector)
                return;
            _isShowTrajector = value;
            if (value)
                TakeDots();
            else
                ReturnDots();
        }
    }

    /// <summary>After the aim.</summary>
    protected override int ExecutionOrder => 10;

    public static Vector2 GetForceFrom(Vector2 from, Vector2 to) => to - from;

    protected override void OnLateUpdate() => LayDots();

    protected override void OnDisable() => IsShowTrajector = false;

    private void TakeDots()
    {
        for (var i = 0; i < numOfTrajectoryPoints && poolerDot?.GetPooledSceneObject() is { } dot; i++)
        {
            dot.Active = true;
            trajectoryPoints.Add(dot);
        }
        LayDots();
    }

    private void ReturnDots()
    {
        foreach (var dot in trajectoryPoints)
            TankUltis.Despawn(dot);
        trajectoryPoints.Clear();
    }

    private void LayDots()
    {
        var arc = new BallisticArc(Position, Direction * LaunchSpeed);
        for (var i = 0; i < trajectoryPoints.Count; i++)
        {
            var (dot, time) = (trajectoryPoints[i], deltaTime * (i + 0.5f));
            (dot.Position, dot.Depth, dot.Rotation) = (arc.At(time), DotDepth, arc.VelocityAt(time).Heading());
            dot.Get<Renderer>()?.Enabled = arc.Velocity != default;
        }
    }
}
