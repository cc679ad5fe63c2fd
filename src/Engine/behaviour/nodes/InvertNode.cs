/*
 * Ticks its child once per tick and swaps only a finished result, so a running child keeps this
 * node running as well.
 */
namespace Valdrun.Engine;

/// <summary>Swaps its child's success and failure.</summary>
internal sealed class InvertNode(BehaviourNode child) : BehaviourNode(child)
{
    private protected override BehaviourStatus Continue() =>
        Children[0].Tick() switch
        {
            BehaviourStatus.Success => BehaviourStatus.Failure,
            BehaviourStatus.Failure => BehaviourStatus.Success,
            _ => BehaviourStatus.Running,
        };
}
