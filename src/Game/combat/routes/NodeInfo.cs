namespace Oru.Valdrun;

/// <summary>One way on from a junction.</summary>
public sealed class NodeInfo
{
    public required Spline spline;
    public float weight;
    public SplineWrap loop;
    public SplineDirection Direction = SplineDirection.Forward;

    /// <summary>How many times the spline is finished before the next junction is taken.</summary>
    public int loopCount = 1;
}
