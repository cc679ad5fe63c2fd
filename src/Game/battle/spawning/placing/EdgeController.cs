namespace Oru.Valdrun;

/// <summary>A unit that falls until it touches the ground, and from then on runs along the ground's outline.</summary>
public sealed class EdgeController : Component, ITriggerEnter
{
    public LayerMask maskPlatform;
    public required SplineFollower SplineFollower;

    public Callbacks onGroundEdge { get; } = [];

    /// <summary>The side last asked for.</summary>
    public float horizontalMovement { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other is not PolygonCollider ground || !maskPlatform.Contains(other.SceneObject.Layer))
            return;
        var outline = TankUltis.GetSplineComputer(ground);
        var percent = outline.Project(Position).Percent;
        if (Get<Body>() is { } body)
            (body.IsKinematic, body.Velocity) = (true, default);
        (SplineFollower.Spline, SplineFollower.StartPercent) = (outline, percent);
        SplineFollower.Restart();
        onGroundEdge.Invoke();
    }

    /// <summary>Only the sign counts; 0 stops.</summary>
    public void SetHorizontalSideMovement(float side)
    {
        horizontalMovement = side;
        SplineFollower.Follow = side != 0;
        if (side == 0)
            return;
        SplineFollower.RotationOffset = 90 * Num.Sign(side);
        SplineFollower.Direction = side > 0 ? SplineDirection.Forward : SplineDirection.Backward;
    }

    public void MoveToTarget(SceneObject? target)
    {
        if (target.IsAlive() && SplineFollower.Spline is { } outline)
            SetHorizontalSideMovement(outline.Project(target.Position).Percent - SplineFollower.Percent);
    }

    // Its next life begins with a fall again.
    protected override void OnDisable()
    {
        (SplineFollower.Follow, SplineFollower.Spline) = (false, null);
        Get<Body>()?.IsKinematic = false;
    }
}
