namespace Valdrun.Engine.Synth;

/// <summary>
/// A stretch of mono sound. Every operation gives a new signal, so one can be reused:
/// <c>a + b</c> layers two, <c>a * 0.5</c> sets a gain and <c>a.At(0.2)</c> starts it later.
/// </summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples => samples;

    public int Length => samples.Length;

    public double Seconds => (double)Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal operator +(Signal first, Signal second) => Mix([first, second]);

    public static Signal operator *(Signal signal, double gain)
    {
        var scaled = new float[signal.Length];
        signal.AddTo(scaled, 0, gain);
        return new(scaled);
    }

    public static Signal Mix(IEnumerable<Signal> layers) => Mix(layers.Select(layer => (layer, 0.0)));

    public static Signal Mix(IEnumerable<(Signal Layer, double Seconds)> placed)
    {
        var all = placed.ToArray();
        var sum = new float[all.Max(one => Count(one.Seconds) + one.Layer.Length)];
        foreach (var (layer, seconds) in all)
            layer.AddTo(sum, Count(seconds), 1);
        return new(sum);
    }

    /// <summary>Layers what <paramref name="make"/> gives for 0, 1, 2 and so on, an interval apart.</summary>
    public static Signal Series(int count, double interval, Func<int, Signal> make) =>
        Mix(Enumerable.Range(0, count).Select(i => (make(i), i * interval)));

    public Signal At(double seconds) => Mix([(this, seconds)]);

    /// <summary>Scales to the given peak, so that layers can be balanced whatever filters they passed.</summary>
    public Signal Peak(double level) => this * (level / Math.Max(Meter.Peak(samples), 1e-9));

    public Signal Reversed() => new([.. Enumerable.Reverse(samples)]);

    /// <summary>Plays faster and higher, or slower and lower, like a tape.</summary>
    public Signal Speed(double factor)
    {
        var played = new float[(int)((Length - 1) / factor)];
        for (int i = 0; i < played.Length; i++)
        {
            int whole = (int)(i * factor);
            played[i] = float.Lerp(samples[whole], samples[whole + 1], (float)(i * factor - whole));
        }
        return new(played);
    }

    /// <summary>Adds this into a buffer. What runs over the buffer's end comes round to its start.</summary>
    internal void AddTo(float[] buffer, int start, double gain)
    {
        float factor = (float)gain;
        foreach (float sample in samples)
        {
            if (start >= buffer.Length)
                start -= buffer.Length;
            buffer[start++] += sample * factor;
        }
    }
}
