namespace Valdrun.Engine;

/// <summary>Sums the playing sources into stereo blocks for the host's audio device.</summary>
public static class Mixer
{
    private static readonly Lock Gate = new();
    private static readonly List<AudioSource> Sources = [];

    static Mixer() => Runtime.OnEachStart(() => Volume = 1);

    /// <summary>The listener's volume, over everything.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Set by a host that calls <see cref="Mix"/>.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Fills a block of interleaved stereo samples. Called on the device's thread.</summary>
    public static void Mix(Span<float> block)
    {
        block.Clear();
        lock (Gate)
        {
            for (var i = Sources.Count - 1; i >= 0; i--)
                MixIn(Sources[i], block);
        }
        foreach (ref var sample in block)
            sample = MathF.Tanh(sample);
    }

    internal static void Add(AudioSource source)
    {
        lock (Gate)
        {
            if (!Sources.Contains(source))
                Sources.Add(source);
        }
    }

    internal static void Remove(AudioSource source)
    {
        lock (Gate)
            Sources.Remove(source);
    }

    private static void MixIn(AudioSource source, Span<float> block)
    {
        if (!source.IsPlaying || source.Clip is not { Samples: { Length: > 0 } samples, Channels: var channels })
            return;
        var (gain, cursor) = (source.Gain, source.Cursor);
        var ramp = (source.Volume * Volume - gain) / (block.Length / 2);
        for (var i = 0; i < block.Length; i += 2, cursor++, gain += ramp)
        {
            if (cursor * channels >= samples.Length)
            {
                if (!source.Loop)
                {
                    source.Stop();
                    return;
                }
                cursor = 0;
            }
            block[i] += samples[cursor * channels] * gain;
            block[i + 1] += samples[cursor * channels + channels - 1] * gain;
        }
        (source.Gain, source.Cursor) = (gain, cursor);
    }
}
