namespace Valdrun.Engine;

/// <summary>A leaf that does something, from its execute call until it ends itself or its tree stops it.</summary>
public abstract class ActionTask : BehaviourNode
{
    private readonly List<Routine> routines = [];
    private BehaviourStatus status;

    /// <summary>What the task does, in a line.</summary>
    public virtual string Info => GetType().Name;

    /// <summary>The object whose tree this is.</summary>
    protected SceneObject Agent => Tree.SceneObject;

    protected virtual void OnExecute() { }

    /// <summary>In each tick while the task runs.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>After it ended, or was stopped.</summary>
    protected virtual void OnStop() { }

    protected void EndAction(bool success = true) =>
        status = success ? BehaviourStatus.Success : BehaviourStatus.Failure;

    /// <summary>Starts a routine that stands still while the tree is paused and stops with the task.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = Tree.StartTaskRoutine(steps);
        routines.Add(routine);
        return routine;
    }

    private protected sealed override void Begin()
    {
        status = BehaviourStatus.Running;
        OnExecute();
    }

    private protected sealed override BehaviourStatus Continue()
    {
        if (status == BehaviourStatus.Running)
            OnUpdate();
        return status;
    }

    private protected sealed override void End()
    {
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
        OnStop();
    }
}

/// <summary>An action whose agent is a component of the tree's object.</summary>
public abstract class ActionTask<TAgent> : ActionTask
    where TAgent : class
{
    protected new TAgent Agent => field ??= base.Agent.Require<TAgent>();
}
