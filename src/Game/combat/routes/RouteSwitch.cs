namespace Oru.Valdrun;

/// <summary>Switches the route units of a spawner at junctions, once each has run its first spline to the end.</summary>
public sealed class RouteSwitch : Component
{
    public NodeSelector[] selector = [];
    public required Spawner spawner;

    public void OnSpawn(SceneObject? unit)
    {
        if (unit?.Get<RouteElement>() is not { } element)
            return;
        // A unit without a despawner comes back still wired.
        OnDepawn(unit);
        element.passNodeEvent.Add(OnNodePassed);
        unit.Get<Despawner>()?.Despawned.Add(OnDepawn);
        element.Loop = 1;
    }

    public void OnDepawn(SceneObject unit)
    {
        unit.Get<RouteElement>()?.passNodeEvent.Remove(OnNodePassed);
        unit.Get<Despawner>()?.Despawned.Remove(OnDepawn);
    }

    protected override void OnEnable() => spawner.Spawned.Add(OnSpawn);

    protected override void OnDisable() => spawner.Spawned.Remove(OnSpawn);

    private void OnNodePassed(IReadOnlyList<NodeConnection> passed, SplineFollower follower)
    {
        if (NodeSelector.Switch(selector, passed, follower) is { } way)
            follower.SceneObject.Require<RouteElement>().Loop = way.loopCount;
    }
}
