namespace Valdrun.Engine;

/// <summary>Goes on to its next child as long as each ends with <paramref name="goOnAfter"/>.</summary>
internal sealed class SeriesNode(BehaviourStatus goOnAfter, BehaviourNode[] children) : BehaviourNode(children)
{
    private int index;

    private protected override void Begin() => index = 0;

    private protected override BehaviourStatus Continue()
    {
        for (; index < Children.Length; index++)
        {
            if (Children[index].Tick() is var status && status != goOnAfter)
                return status;
        }
        return goOnAfter;
    }
}
