/*
 * Moves a follower from one spline to another at a junction. Switch finds the selector whose
 * spline and node match the arrival, and Send draws a way by weight and sets the follower on it. A
 * null result means that the follower was left as it was.
 */
namespace Oru.Valdrun;

/// <summary>The ways on from a junction, for a follower that arrives on a given spline.</summary>
public sealed class NodeSelector
{
    public required Spline previousSpline;
    public required SplineNode node;
    public NodeInfo[] ways = [];

    /// <summary>Sends a follower on from the first junction it passed, and gives the way taken, if any.</summary>
    public static NodeInfo? Switch(
        NodeSelector[] selectors,
        IReadOnlyList<NodeConnection> passed,
        SplineFollower follower
    )
    {
        if (follower.LoopSamples || passed.Count == 0)
            return null;
        foreach (var selector in selectors)
        {
            if (selector.previousSpline == follower.Spline && selector.node == passed[0].Node)
                return selector.Send(follower);
        }
        return null;
    }

    private NodeInfo? Send(SplineFollower follower)
    {
        if (
            DrawWay() is not { } way
            || node.ConnectionOn(previousSpline) is not { } from
            || node.ConnectionOn(way.spline) is not { } to
        )
            return null;

        // Measured before the follower's spline is replaced, since its percent has meaning only on
        // the old one. The distance run past the node is then travelled on the new spline.
        var overshoot = previousSpline.LengthBetween(from.Percent, follower.Percent);
        (follower.Spline, follower.Wrap, follower.Direction) = (way.spline, way.loop, way.Direction);
        follower.Percent = way.spline.Travel(to.Percent, overshoot, way.Direction);
        return way;
    }

    private NodeInfo? DrawWay()
    {
        var (total, running) = (0f, 0f);
        foreach (var way in ways)
            total += way.weight;
        var draw = Rng.Rules.Range(0, total);
        foreach (var way in ways)
        {
            // With weights 1 and 3 the draw lies between 0 and 4: up to 1 takes the first way,
            // anything above it the second.
            if ((running += way.weight) >= draw)
                return way;
        }
        return null;
    }
}
