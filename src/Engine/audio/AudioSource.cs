namespace Valdrun.Engine;

/// <summary>Plays one clip, in real time whatever the time scale. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPlaying => voice is { Paused: false, Ended: false };

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime
    {
        get => (float)(voice?.Cursor ?? 0) / AudioClip.SampleRate;
        set => voice?.Cursor = Math.Max(0, (int)(value * AudioClip.SampleRate));
    }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || Clip is null)
            return;
        Clip.Preload();
        voice = new(this, Clip);
        Mixer.Add(voice);
    }

    public void Pause() => voice?.Paused = true;

    public void UnPause() => voice?.Paused = false;

    public void Stop()
    {
        voice?.Ended = true;
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
