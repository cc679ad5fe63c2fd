namespace Ambrel.Tween;

/// <summary>Carries a follower along its spline, by the share of the length.</summary>
public sealed class TweenTransformPositionSpline : TweenFloat<SplineFollower>
{
    protected override float Read(SplineFollower follower) => follower.StartPercent;

    protected override void Write(SplineFollower follower, float value) => follower.StartPercent = value;
}
