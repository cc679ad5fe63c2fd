namespace Valdrun.Engine;

/// <summary>Checks a condition before each tick of its body.</summary>
internal sealed class GuardNode(BehaviourNode condition, BehaviourNode body) : BehaviourNode(condition, body)
{
    private protected override BehaviourStatus Continue() =>
        Children[0].Tick() is var check && check == BehaviourStatus.Success ? Children[1].Tick() : check;
}
