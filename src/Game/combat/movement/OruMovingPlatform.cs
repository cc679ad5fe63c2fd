namespace Oru.Valdrun;

/// <summary>A platform that travels along a spline for its riders, and can go back once the last has left.</summary>
public sealed class OruMovingPlatform : Component, IMovingPath, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public bool startMoveWhenCharacterGround;
    public bool resetToBeginWhenCharacterExit;

    /// <summary>The layers of the units that count as riders.</summary>
    public LayerMask filter;

    /// <summary>Seconds for one way.</summary>
    public float durationMove = 5;
    public required SplineFollower follow;

    private readonly List<Collider> riders = [];
    private Vector2 lastPosition;

    public int collisionObject => riders.Count;

    /// <summary>Measured, so that riders stop with the platform at the ends of its way.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>After the follower has moved the platform, before the riders move.</summary>
    protected override int ExecutionOrder => 5;

    public void OnTriggerEnter(Collider other)
    {
        if (RiderOf(other) is { } unit && (!unit.IsGrounded || Carries(unit)))
            Board(other);
    }

    public void OnTriggerStay(Collider other)
    {
        if (RiderOf(other) is { } unit && Carries(unit))
            Board(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!riders.Remove(other) || riders.Count > 0 || !resetToBeginWhenCharacterExit)
            return;
        (follow.Direction, follow.Follow) = (SplineDirection.Backward, true);
    }

    protected override void OnWake()
    {
        follow.Duration = durationMove;
        follow.Follow = !startMoveWhenCharacterGround;
        follow.BeginningReached.Add(() => follow.Follow = false);
    }

    protected override void OnStart() => lastPosition = Position;

    protected override void OnUpdate()
    {
        if (Time.Delta > 0)
            (Velocity, lastPosition) = ((Position - lastPosition) / Time.Delta, Position);
    }

    private MotionController2D? RiderOf(Collider other) =>
        filter.Contains(other.SceneObject.Layer) ? other.Get<MotionController2D>() : null;

    private bool Carries(MotionController2D unit) => unit.StandingOn?.IsWithin(SceneObject) ?? false;

    private void Board(Collider rider)
    {
        if (riders.Contains(rider))
            return;
        riders.Add(rider);
        (follow.Direction, follow.Follow) = (SplineDirection.Forward, true);
    }
}
