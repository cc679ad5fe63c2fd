/*
 * Ticks the unfinished children in order and marks those that succeeded in done, since ticking an
 * ended child would start it afresh.
 */
namespace Valdrun.Engine;

/// <summary>Ticks all its children, each to its end.</summary>
internal sealed class ParallelNode(bool firstEndsAll, BehaviourNode[] children) : BehaviourNode(children)
{
    private readonly bool[] done = new bool[children.Length];

    private protected override void Begin() => Array.Clear(done);

    private protected override BehaviourStatus Continue()
    {
        var overall = BehaviourStatus.Success;
        for (var i = 0; i < Children.Length; i++)
        {
            var status = done[i] ? BehaviourStatus.Success : Children[i].Tick();
            // Returning here skips the later children in this tick; the base Tick then aborts
            // those still running.
            if (status == BehaviourStatus.Running)
                overall = status;
            else if (firstEndsAll || status == BehaviourStatus.Failure)
                return status;
            else
                done[i] = true;
        }
        return overall;
    }
}
