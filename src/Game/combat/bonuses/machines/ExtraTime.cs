/*
 * Adds to the level clock on each activation or restart, and counts the same seconds down to
 * decide when its feedback stops.
 */
namespace Oru.Valdrun;

/// <summary>Adds seconds to the level clock.</summary>
public sealed class ExtraTime : BattleWideMachine
{
    public float extraTime;
    public required FloatVariable currentTimeLevel;
    public FeedbackPlayer? OnStartFeedback;

    /// <summary>Only keeps the machine, and so its feedback, alive.</summary>
    private float currentTime;

    public override void Activate()
    {
        // Restart adds to this value, so it must begin at zero. With extraTime 10, a restart at 4
        // seconds left gives 14.
        currentTime = 0;
        OnStartFeedback?.Play();
        Restart();
    }

    public override void Restart()
    {
        currentTimeLevel.Value += extraTime;
        currentTime += extraTime;
        GlobalEventBus.TriggerEvent(new ExtraTimeEvent(extraTime));
    }

    /// <summary>
    /// The feedback may already be gone when the battle is torn down.
    /// </summary>
    public override void Deactivate() => OnStartFeedback.OrNone()?.Stop();

    public override void OnUpdate() => currentTime -= Time.Delta;

    public override bool IsComplete() => currentTime <= 0;
}
