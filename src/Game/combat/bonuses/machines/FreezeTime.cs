namespace Oru.Valdrun;

/// <summary>Holds the level clock and slows the units on routes, until the last of the running freezes ends.</summary>
public sealed class FreezeTime : BattleWideMachine
{
    private const float FrozenScale = 0.3f;

    private static readonly PerRun<List<FreezeTime>> Running = new(() => []);

    /// <summary>Seconds.</summary>
    public float freezeTime;
    public required FloatVariable customTimeScale;
    public required FloatVariable currentTimeLevel;
    public required StateLevelGameVariable stateGame;
    public FeedbackPlayer? OnStartFeedback;

    private float currentFreezeTime;

    public override void Activate()
    {
        currentFreezeTime = 0;
        Running.Value.Add(this);
        customTimeScale.Value = FrozenScale;
        OnStartFeedback?.Play();
        Restart();
    }

    public override void Restart()
    {
        currentFreezeTime += freezeTime;
        GlobalEventBus.TriggerEvent(new FreezeTimeEvent(true));
    }

    public override void Deactivate()
    {
        if (!Running.Value.Remove(this) || Running.Value.Count > 0)
            return;
        customTimeScale.Value = 1;
        OnStartFeedback.OrNone()?.Stop();
        GlobalEventBus.TriggerEvent(new FreezeTimeEvent(false));
    }

    public override void OnUpdate()
    {
        // The oldest freeze gives the clock back what this frame has taken.
        if (Running.Value[0] == this && stateGame.Value == StateLevelGame.PLAY)
            currentTimeLevel.Value += Time.Delta;
        currentFreezeTime -= Time.Delta;
    }

    public override bool IsComplete() => currentFreezeTime <= 0;
}
