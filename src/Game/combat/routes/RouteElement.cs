namespace Oru.Valdrun;

/// <summary>On a pooled route unit: tells its <see cref="RouteSwitch"/> of the junctions that it may take.</summary>
public sealed class RouteElement : RouteRunner
{
    public readonly PassNode passNodeEvent = [];

    private (SplineWrap Wrap, SplineDirection Direction) authored;

    protected override void TakeJunction(IReadOnlyList<NodeConnection> passed) =>
        passNodeEvent.Invoke(passed, follower);

    protected override void OnWake()
    {
        base.OnWake();
        authored = (follower.Wrap, follower.Direction);
    }

    // A unit that ended its life running backwards would otherwise stand still at the start of its next route.
    protected override void OnDisable()
    {
        base.OnDisable();
        (follower.Wrap, follower.Direction) = authored;
    }

    public sealed class PassNode : Callbacks<IReadOnlyList<NodeConnection>, SplineFollower>;
}
