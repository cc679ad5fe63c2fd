namespace Oru.Audio;

/// <summary>Runs the fades of one playlist source, and keeps them from undoing each other.</summary>
internal sealed class PlaylistFader(AudioSource source) : Component
{
    private Tween? fadeIn;
    private float fullVolume;
    private float volumeToRestore;
    private int timedChanges;

    public bool IsStopping { get; private set; }

    public static PlaylistFader Of(AudioSource source) =>
        source.Get<PlaylistFader>() ?? source.SceneObject.Add(new PlaylistFader(source));

    /// <summary>Brings the source to a volume, and calls off a stop that is under way.</summary>
    public void FadeIn(float volume, float seconds, float delay)
    {
        CancelAll();
        fullVolume = volume;
        source.Volume = seconds == 0 ? volume : 0;
        if (seconds != 0)
            fadeIn = FadeTo(volume, seconds).Delayed(delay);
    }

    public void Stop(float seconds, float delay)
    {
        IsStopping = true;
        FadeAfter(delay, 0, seconds).OnComplete(() => SceneObject.SetActive(false));
    }

    /// <param name="duration">Above 0, how long until the volume goes back to what it was before any such change.</param>
    public void ChangeVolume(float volume, float duration, float seconds, float delay)
    {
        var change = FadeAfter(delay, volume, seconds);
        if (duration <= 0)
            return;
        if (timedChanges++ == 0)
            volumeToRestore = fadeIn is { IsActive: true } ? fullVolume : source.Volume;
        change
            .ThenWait(duration)
            .ThenCall(() =>
            {
                timedChanges--;
                source.Volume = volumeToRestore;
            });
    }

    protected override void OnDisable() => CancelAll();

    private void CancelAll()
    {
        Tweens.Kill(this);
        (IsStopping, timedChanges) = (false, 0);
    }

    private Sequence FadeAfter(float delay, float volume, float seconds) =>
        new Sequence(this).ThenWait(delay).ThenCall(() => fadeIn?.Kill()).Then(FadeTo(volume, seconds));

    private Tween FadeTo(float volume, float seconds) =>
        Tweens.To(this, () => source.Volume, value => source.Volume = value, volume, seconds);
}
