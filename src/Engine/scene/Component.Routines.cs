namespace Valdrun.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait, and on from there in later frames. It stops when the
    /// object is deactivated, not when only this component is disabled; on an inactive object it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (Gone || !SceneObject.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static r => !r.IsRunning);
        routines.Add(routine);
        Scheduler.Current.Begin(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls after some scaled seconds, even if the object is inactive by then, unless it is destroyed.</summary>
    public void CallAfter(float seconds, Action call) => Scheduler.Current.Delayed.Add(this, seconds, call);

    /// <summary>Drops this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Scheduler.Current.Delayed.Cancel(this, call);
}
