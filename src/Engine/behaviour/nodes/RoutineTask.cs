namespace Valdrun.Engine;

/// <summary>A routine as an action, which succeeds when the routine ends.</summary>
internal sealed class RoutineTask(Func<IEnumerable<Wait>> steps) : ActionTask
{
    private Routine? routine;

    protected override void OnExecute() => routine = StartRoutine(steps());

    protected override void OnUpdate()
    {
        if (routine is not { IsRunning: true })
            EndAction();
    }
}
