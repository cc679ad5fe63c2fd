namespace Valdrun.Engine;

/// <summary>Plays one clip, in real time whatever the time scale. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private bool started;
    private bool paused;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPlaying => started && !paused;

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime
    {
        get => (float)Cursor / AudioClip.SampleRate;
        set => Cursor = (int)(value * AudioClip.SampleRate);
    }

    internal int Cursor { get; set; }

    /// <summary>The gain at the end of the last mixed block, from which the next one ramps.</summary>
    internal float Gain { get; set; }

    public void Play()
    {
        if (!IsRunning || Clip is null)
            return;
        (started, paused, Cursor, Gain) = (true, false, 0, Volume * Mixer.Volume);
        Mixer.Add(this);
    }

    public void Pause() => paused = true;

    public void UnPause() => paused = false;

    public void Stop()
    {
        started = false;
        Mixer.Remove(this);
    }

    protected override void OnDisable() => Stop();
}
