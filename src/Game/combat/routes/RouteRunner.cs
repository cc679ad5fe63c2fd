namespace Oru.Valdrun;

/// <summary>Counts how often a follower finishes its spline, and holds back its junctions until the count is spent.</summary>
public abstract class RouteRunner : Component
{
    /// <summary>The one on this object, unless another is given.</summary>
    public SplineFollower follower = null!;

    /// <summary>Finishes left before junctions are taken.</summary>
    public int Loop { get; set; }

    public void OnNodePassed(IReadOnlyList<NodeConnection> passed)
    {
        if (Loop <= 0)
            TakeJunction(passed);
    }

    protected abstract void TakeJunction(IReadOnlyList<NodeConnection> passed);

    protected override void OnWake() => follower ??= SceneObject.Require<SplineFollower>();

    protected override void OnEnable()
    {
        follower.NodesPassed.Add(OnNodePassed);
        follower.EndReached.Add(CountFinish);
        follower.BeginningReached.Add(CountFinish);
    }

    protected override void OnDisable()
    {
        follower.NodesPassed.Remove(OnNodePassed);
        follower.EndReached.Remove(CountFinish);
        follower.BeginningReached.Remove(CountFinish);
    }

    // A follower reports only the end that it is heading for.
    private void CountFinish() => Loop--;
}
