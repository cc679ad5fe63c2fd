namespace Valdrun.Engine;

/// <summary>Runs its child again and again, until the number of runs and the last one's success are enough.</summary>
internal sealed class RepeatNode(BehaviourNode body, Func<int, bool, bool> isEnough) : BehaviourNode(body)
{
    private int runs;

    private protected override void Begin() => runs = 0;

    private protected override BehaviourStatus Continue()
    {
        var status = Children[0].Tick();
        return status != BehaviourStatus.Running && isEnough(++runs, status == BehaviourStatus.Success)
            ? BehaviourStatus.Success
            : BehaviourStatus.Running;
    }
}
