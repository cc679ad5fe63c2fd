namespace Valdrun.Kit;

/// <summary>One step of a <see cref="FeedbackPlayer"/>: a sound, a flash, a spawned effect.</summary>
public abstract class FeedbackItem : Component
{
    /// <summary>Scaled seconds between the play and its effect.</summary>
    public float Delay;

    public SceneObject? Owner { get; private set; }

    public void Initialize(SceneObject owner)
    {
        Owner = owner;
        CustomInitialize(owner);
    }

    public void Play(Vector2 position, float attenuation = 1)
    {
        if (!Enabled)
            return;
        if (Delay > 0)
            PlayLater(position, attenuation);
        else
            CustomPlay(position, attenuation);
    }

    public void Stop(Vector2 position, float attenuation = 1)
    {
        CancelCalls();
        CustomStop(position, attenuation);
    }

    protected virtual void CustomInitialize(SceneObject owner) { }

    protected abstract void CustomPlay(Vector2 position, float attenuation);

    protected virtual void CustomStop(Vector2 position, float attenuation) { }

    // PERF: kept apart so that a play without a delay makes no closure.
    private void PlayLater(Vector2 position, float attenuation) =>
        CallAfter(Delay, () => CustomPlay(position, attenuation));
}
