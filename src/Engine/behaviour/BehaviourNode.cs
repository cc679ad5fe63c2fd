namespace Valdrun.Engine;

/// <summary>A node of a behaviour tree. It belongs to one tree, and starts afresh after it has ended or was aborted.</summary>
public abstract class BehaviourNode(params BehaviourNode[] children)
{
    public bool IsRunning { get; private set; }

    protected BehaviourTree Tree { get; private set; } = null!;

    protected BehaviourNode[] Children { get; } = children;

    internal void Bind(BehaviourTree tree)
    {
        Tree = tree;
        foreach (var child in Children)
            child.Bind(tree);
    }

    internal BehaviourStatus Tick()
    {
        // A task earlier in this tick may have paused the tree, or switched its owner off.
        if (!Tree.IsTicking)
            return BehaviourStatus.Running;
        if (!IsRunning)
        {
            IsRunning = true;
            Begin();
        }
        var status = IsRunning ? Continue() : BehaviourStatus.Running;
        if (status != BehaviourStatus.Running)
            Abort();
        return status;
    }

    internal void Abort()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        foreach (var child in Children)
            child.Abort();
        End();
    }

    private protected virtual void Begin() { }

    private protected abstract BehaviourStatus Continue();

    private protected virtual void End() { }
}
