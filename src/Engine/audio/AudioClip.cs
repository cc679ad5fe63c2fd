namespace Valdrun.Engine;

/// <summary>A sound whose samples are rendered in the background, and only if there is a device to hear them.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = Synth.Signal.Rate;

    private readonly float expectedLength;
    private readonly Lazy<short[]> rendering;
    private bool requested;

    /// <param name="length">The seconds that the clip is taken to last until it has been rendered.</param>
    /// <param name="render">Gives the samples, channels interleaved.</param>
    public AudioClip(string name, float length, Func<float[]> render, int channels = 1)
    {
        (Name, expectedLength, Channels) = (name, length, channels);
        rendering = new(() => Render(render));
    }

    /// <summary>Ends when the last <see cref="PreloadInTurn"/> has rendered all its clips.</summary>
    public static Task Preloading { get; private set; } = Task.CompletedTask;

    /// <summary>In seconds.</summary>
    public float Length => Samples is { } samples ? (float)samples.Length / Channels / SampleRate : expectedLength;

    public int Channels { get; }

    public bool IsLoaded => rendering.IsValueCreated;

    /// <summary>None until the rendering is done.</summary>
    internal short[]? Samples => IsLoaded ? rendering.Value : null;

    /// <summary>Renders the clips one after another, on a single thread so that the game keeps the other cores.</summary>
    public static void PreloadInTurn(IReadOnlyList<AudioClip> clips)
    {
        if (!Mixer.HasDevice)
            return;
        Preloading = Task.Factory.StartNew(
            () =>
            {
                foreach (var clip in clips)
                    _ = clip.rendering.Value;
            },
            TaskCreationOptions.LongRunning
        );
    }

    /// <summary>Starts the rendering now, without waiting for it.</summary>
    public void Preload()
    {
        if (!Mixer.HasDevice || requested || IsLoaded)
            return;
        requested = true;
        Task.Run(() => rendering.Value);
    }

    private static short[] Render(Func<float[]> render)
    {
        float[] samples = [];
        Log.Guard(() => samples = render());
        // PERF: sixteen bits halve the memory that several minutes of sound take.
        var stored = new short[samples.Length];
        for (var i = 0; i < stored.Length; i++)
            stored[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return stored;
    }
}
