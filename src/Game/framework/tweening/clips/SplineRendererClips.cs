namespace Ambrel.Tween;

/// <summary>Moves the start of a spline's ribbon.</summary>
public sealed class TweenClipFromSpline : TweenFloat<SplineRenderer>
{
    protected override float WithoutTarget => 1;

    protected override float Read(SplineRenderer ribbon) => ribbon.ClipFrom;

    protected override void Write(SplineRenderer ribbon, float value) => ribbon.ClipFrom = value;
}

/// <summary>Changes the width of a spline's ribbon.</summary>
public sealed class TweensSplineRender : TweenFloat<SplineRenderer>
{
    protected override float WithoutTarget => 1;

    protected override float Read(SplineRenderer ribbon) => ribbon.Size;

    protected override void Write(SplineRenderer ribbon, float value) => ribbon.Size = value;
}
