namespace Valdrun.Engine.Synth;

/// <summary>Finishes a recipe's signal, so that all clips are equally loud and only their volumes set the mix.</summary>
public static class Mastering
{
    /// <summary>The length of a looping effect. Rhythms in whole or half hertz fit it exactly.</summary>
    public const double LoopSeconds = 2;

    /// <summary>What a looping recipe must render: a run-in for its filters, the loop, and an overlap.</summary>
    public const double LoopTake = RunIn + LoopSeconds + Overlap;

    private const double RunIn = 0.25;
    private const double Overlap = 0.25;
    private const double TargetLoudness = 0.25;
    private const double MostLimiting = 1.6;
    private const float Inaudible = 0.001f;

    public static float[] OneShot(Signal signal)
    {
        float[] samples = Level(signal).Samples;
        Limiter.Apply(loop: false, samples);
        int end = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible) + 1;
        return new Signal(samples[..end]).Fade(0.0005, 0.008).Samples;
    }

    /// <summary>Cuts a seamless loop out of a steady sound by fading what follows its end into its start.</summary>
    public static float[] Loop(Signal signal)
    {
        float[] take = Level(signal).Samples[Signal.Count(RunIn)..];
        float[] loop = take[..Signal.Count(LoopSeconds)];
        var overlap = take.AsSpan(loop.Length, Signal.Count(Overlap));
        float likeness = Math.Max(Correlation(loop, overlap), -0.5f);
        for (int i = 0; i < overlap.Length; i++)
        {
            // Tones in phase add up louder than noise does, and the seam must not bulge for either.
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap.Length);
            loop[i] = (loop[i] * rising + overlap[i] * falling) / MathF.Sqrt(1 + 2 * likeness * rising * falling);
        }
        Limiter.Apply(loop: true, loop);
        return loop;
    }

    private static Signal Level(Signal signal)
    {
        signal = signal.HighPass(28).LowPass(14000);
        double wanted = TargetLoudness / Meter.Loudness(signal, 0.15);
        return signal * Math.Min(wanted, MostLimiting * Limiter.Ceiling / Meter.Peak(signal.Samples));
    }

    private static float Correlation(ReadOnlySpan<float> first, ReadOnlySpan<float> second)
    {
        var (shared, total) = (0f, 1e-9f);
        for (int i = 0; i < second.Length; i++)
        {
            shared += 2 * first[i] * second[i];
            total += first[i] * first[i] + second[i] * second[i];
        }
        return shared / total;
    }
}
