namespace Oru.Valdrun;

/// <summary>Waits a random time and then ends as it is told to.</summary>
public sealed class WaitRandom : ActionTask
{
    /// <summary>The least (x) and the most (y) seconds.</summary>
    public Parameter<Vector2> waitTime = new Vector2(0, 1);
    public CompactStatus finishStatus = CompactStatus.Success;

    /// <summary>The wait in progress, which stops with the task.</summary>
    private Routine? corountineDelay;

    public override string Info => $"Wait random from {waitTime.Value.X} -> {waitTime.Value.Y} sec.";

    protected override void OnExecute() =>
        corountineDelay = StartRoutine(DelayExecute(Rng.Rules.Range(waitTime.Value.X, waitTime.Value.Y)));

    private IEnumerable<Wait> DelayExecute(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EndAction(finishStatus == CompactStatus.Success);
    }
}
