namespace Valdrun.Engine;

/// <summary>Runs one child, drawn when it begins.</summary>
internal sealed class RandomNode(BehaviourNode[] children) : BehaviourNode(children)
{
    private int index;

    private protected override void Begin() => index = Rng.Rules.Range(0, Children.Length);

    private protected override BehaviourStatus Continue() => Children[index].Tick();
}
