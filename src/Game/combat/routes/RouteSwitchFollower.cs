namespace Oru.Valdrun;

/// <summary>Switches a single follower of the scene from spline to spline at junctions.</summary>
public sealed class RouteSwitchFollower : RouteRunner
{
    public NodeSelector[] selector = [];

    protected override void TakeJunction(IReadOnlyList<NodeConnection> passed)
    {
        if (NodeSelector.Switch(selector, passed, follower) is { } way)
            Loop = way.loopCount;
    }
}
