namespace Valdrun.Kit;

/// <summary>Runs plain functions: one with the position of each play, one on each stop.</summary>
public sealed class CallFeedback(Action<Vector2> play, Action? stop = null) : FeedbackItem
{
    protected override void CustomPlay(Vector2 position, float attenuation) => play(position);

    protected override void CustomStop(Vector2 position, float attenuation) => stop?.Invoke();
}
