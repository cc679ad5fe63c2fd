namespace Valdrun.Engine;

/// <summary>Draws a stretch of a spline as a ribbon.</summary>
public sealed class SplineRenderer : LineRenderer
{
    private const int Segments = 32;

    public Spline? Spline { get; set; }

    /// <summary>Where the ribbon starts, as a share of the spline's length.</summary>
    public float ClipFrom { get; set; }

    public float ClipTo { get; set; } = 1;

    protected override void OnLateUpdate()
    {
        Points.Clear();
        for (var i = 0; i <= Segments && Spline.IsAlive() && ClipFrom < ClipTo; i++)
            Points.Add(Spline.Evaluate(float.Lerp(ClipFrom, ClipTo, i / (float)Segments)).Position);
    }
}
