namespace Valdrun.Engine;

/// <summary>Sums the playing sources into stereo blocks for the host's audio device.</summary>
public static class Mixer
{
    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static OutputLimiter limiter = new();

    static Mixer() => Runtime.OnEachStart(Reset);

    /// <summary>The listener's volume, over everything.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Set by a host that calls <see cref="Mix"/>. Without a device nothing is rendered or mixed.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Fills a block of interleaved stereo samples. Called on the device's thread.</summary>
    public static void Mix(Span<float> block)
    {
        block.Clear();
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(block, Volume))
                    Voices.RemoveAt(i);
            }
            limiter.Apply(block);
        }
    }

    internal static void Add(Voice voice)
    {
        if (!HasDevice)
            return;
        lock (Gate)
            Voices.Add(voice);
    }

    private static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            (Volume, limiter) = (1, new());
        }
    }
}
