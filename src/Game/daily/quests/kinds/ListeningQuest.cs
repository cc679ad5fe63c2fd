/// <summary>A quest that keeps a counter and answers one event while it is enabled.</summary>
public abstract class ListeningQuest : ItemQuestionMission
{
    // PERF: a complete quest is disabled again in every frame, and each removal would make a delegate.
    private bool listening;

    protected abstract ref int Counter { get; }
    protected abstract GameEventBase Source { get; }

    public sealed override void OnEnableMission()
    {
        if (!listening)
            Subscribe();
        listening = true;
    }

    public sealed override void OnDisableMission()
    {
        if (listening)
            Unsubscribe();
        listening = false;
    }

    /// <param name="value">What the event carried, or 0.</param>
    protected abstract void Hear(int value);

    protected virtual void Subscribe()
    {
        if (Source is IntGameEvent numbered)
            numbered.AddListener(Hear);
        else
            Source.AddListener(HearNothing);
    }

    protected virtual void Unsubscribe()
    {
        (Source as IntGameEvent)?.RemoveListener(Hear);
        Source.RemoveListener(HearNothing);
    }

    protected void Report(int count, int target) => saveData!.Progress = (float)(Counter = count) / target;

    private void HearNothing() => Hear(0);
}
