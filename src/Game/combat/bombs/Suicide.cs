namespace Oru.Valdrun;

/// <summary>A unit that leaves its route, leaps along a spline onto its target and blows up there.</summary>
public sealed class Suicide : Component
{
    public required Bomb bomb;
    public FeedbackPlayer? onStartSuicide;

    /// <summary>The leap, in the unit's own space. Its last point is moved onto the target.</summary>
    public required Spline splineSuicide;

    /// <summary>On a child of the unit, which it moves along the leap.</summary>
    public required TweenPlayer sampleFollower;

    private SplineFollower splineFollower = null!;
    private Vector2 cachePos;

    /// <summary>It is leaping.</summary>
    public bool startsuicide { get; private set; }

    public void StartSuice(SceneObject target)
    {
        if (startsuicide)
            return;
        (startsuicide, cachePos, splineFollower.Follow) = (true, Position, false);
        onStartSuicide?.Play();
        splineSuicide.MovePoint(^1, target.Position);
        sampleFollower.PlayForwardFrom(0);
    }

    protected override void OnWake()
    {
        bomb.conditionActive = ConditionActiveBomb.Manual;
        splineFollower = Get<SplineFollower>() ?? SceneObject.Add<SplineFollower>();
    }

    protected override void OnEnable() => sampleFollower.onForwardArrived.Add(Arrive);

    protected override void OnDisable()
    {
        sampleFollower.onForwardArrived.Remove(Arrive);
        (startsuicide, sampleFollower.IsEnable) = (false, false);
    }

    protected override void OnLateUpdate() => FollowLeap();

    private void FollowLeap()
    {
        if (startsuicide)
            Position =
                cachePos
                + (sampleFollower.SceneObject.LocalPosition * SceneObject.LocalScale).Turned(SceneObject.Rotation);
    }

    private void Arrive()
    {
        FollowLeap();
        bomb.SceneObject.Active = true;
        bomb.ManualActive();
        Get<Health>()?.Kill();
    }
}
