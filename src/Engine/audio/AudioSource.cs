namespace Valdrun.Engine;

/// <summary>Plays one clip, in real time whatever the time scale. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPlaying => voice is { Paused: false, Ended: false };

    /// <summary>Holds what is playing where it is.</summary>
    public bool Paused
    {
        get => voice is { Paused: true };
        set => voice?.Paused = value;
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

    public void Stop()
    {
        voice?.Ended = true;
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
