namespace Valdrun.Engine;

/// <summary>A leaf that succeeds or fails at once.</summary>
public abstract class ConditionTask : BehaviourNode
{
    /// <summary>The object whose tree this is.</summary>
    protected SceneObject Agent => Tree.SceneObject;

    protected abstract bool OnCheck();

    private protected sealed override BehaviourStatus Continue() =>
        OnCheck() ? BehaviourStatus.Success : BehaviourStatus.Failure;
}
