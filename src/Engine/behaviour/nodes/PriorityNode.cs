namespace Valdrun.Engine;

/// <summary>In each tick runs the first child that does not fail, and stops those after it.</summary>
internal sealed class PriorityNode(BehaviourNode[] children) : BehaviourNode(children)
{
    private protected override BehaviourStatus Continue()
    {
        var status = BehaviourStatus.Failure;
        foreach (var child in Children)
        {
            if (status == BehaviourStatus.Failure)
                status = child.Tick();
            else
                child.Abort();
        }
        return status;
    }
}
