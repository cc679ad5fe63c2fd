namespace Valdrun.Engine;

/// <summary>Owns a tree, built with <see cref="Behave"/>, and ticks it in each frame. Enabling starts it afresh.</summary>
public sealed class BehaviourTree : Component
{
    private readonly List<Routine> taskRoutines = [];
    private bool finished;

    public required BehaviourNode Root { get; init; }

    /// <summary>Starts over in the frame after the root has ended.</summary>
    public bool Repeats { get; init; } = true;

    public bool IsPaused { get; private set; }

    internal bool IsTicking => IsRunning && !IsPaused;

    /// <summary>Holds the tree where it is, its tasks' routines included.</summary>
    public void Pause() => Hold(true);

    public void Resume() => Hold(false);

    internal Routine StartTaskRoutine(IEnumerable<Wait> steps)
    {
        var routine = StartRoutine(steps);
        routine.Paused = IsPaused;
        taskRoutines.RemoveAll(static other => !other.IsRunning);
        taskRoutines.Add(routine);
        return routine;
    }

    protected override void OnEnable()
    {
        finished = false;
        Root.Bind(this);
    }

    protected override void OnUpdate()
    {
        if (!finished && Time.Delta > 0)
            finished = Root.Tick() != BehaviourStatus.Running && !Repeats;
    }

    protected override void OnDisable() => Root.Abort();

    private void Hold(bool paused)
    {
        IsPaused = paused;
        foreach (var routine in taskRoutines)
            routine.Paused = paused;
    }
}
