namespace Valdrun.Engine.Synth;

/// <summary>The oscillators and noises that every sound starts from.</summary>
public static class Sources
{
    private delegate double Waveform(double phase, double step);

    public static Signal Sine(Contour hertz, double seconds) =>
        Oscillate(hertz, seconds, (phase, _) => MathF.Sin((float)(Math.Tau * phase)));

    public static Signal Triangle(Contour hertz, double seconds) =>
        Oscillate(hertz, seconds, (phase, _) => 1 - 4 * Math.Abs(Wrap(phase + 0.25) - 0.5));

    public static Signal Saw(Contour hertz, double seconds) => Oscillate(hertz, seconds, SmoothSaw);

    public static Signal Square(Contour hertz, double seconds, double duty = 0.5) =>
        Oscillate(hertz, seconds, (phase, step) => SmoothSaw(phase, step) - SmoothSaw(Wrap(phase + 1 - duty), step));

    /// <summary>Three saws slightly out of tune with each other, which sound like a section.</summary>
    public static Signal Saws(Contour hertz, double seconds, double spread = 0.006) =>
        Saw(hertz, seconds) * 0.6
        + Oscillate(hertz * (1 + spread), seconds, SmoothSaw, 0.31) * 0.35
        + Oscillate(hertz * (1 - spread * 0.87), seconds, SmoothSaw, 0.77) * 0.35;

    /// <summary>Two-operator FM: whole ratios give reeds and keys, others give bells and metal.</summary>
    public static Signal Fm(Contour hertz, double ratio, Contour index, double seconds)
    {
        var samples = new float[Signal.Count(seconds)];
        var (pitch, depth) = (new ContourReader(hertz), new ContourReader(index));
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)Math.Sin(phase + depth.Next() * Math.Sin(phase * ratio));
            phase += Math.Tau * pitch.Next() / Signal.Rate;
        }
        return new(samples);
    }

    /// <summary>A struck object: partials at the given ratios, of which the higher die sooner.</summary>
    public static Signal Struck(double hertz, double decay, params double[] ratios) =>
        Signal.Mix(
            ratios
                .Where(ratio => hertz * ratio < Signal.Rate * 0.4)
                .Select((ratio, i) => Sine(hertz * ratio, decay * 6).Decay(decay / (1 + i * 0.7)) * (1 / (1 + i * 0.8)))
        );

    public static Signal Noise(double seconds)
    {
        var samples = new float[Signal.Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Dice.Signed();
        return new(samples);
    }

    /// <summary>Random ticks, so many a second: sparks, gravel or embers, depending on the filter.</summary>
    public static Signal Crackle(Contour perSecond, double seconds)
    {
        var samples = new float[Signal.Count(seconds)];
        var density = new ContourReader(perSecond);
        float tick = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (Math.Abs(Dice.Signed()) < density.Next() / Signal.Rate)
                tick = (float)Dice.Between(0.3, 1);
            tick = tick < 1e-5f ? 0 : tick * 0.985f;
            samples[i] = tick * Dice.Signed();
        }
        return new(samples);
    }

    private static Signal Oscillate(Contour hertz, double seconds, Waveform waveform, double phase = 0)
    {
        var samples = new float[Signal.Count(seconds)];
        var pitch = new ContourReader(hertz);
        for (int i = 0; i < samples.Length; i++)
        {
            double step = pitch.Next() / Signal.Rate;
            samples[i] = (float)waveform(phase, step);
            phase = Wrap(phase + step);
        }
        return new(samples);
    }

    // A raw saw's jump aliases into out-of-tune whistles; a polynomial rounds it over two samples.
    private static double SmoothSaw(double phase, double step)
    {
        double saw = 1 - 2 * phase;
        if (phase < step)
            return saw - Squared(1 - phase / step);
        return phase > 1 - step ? saw + Squared(1 + (phase - 1) / step) : saw;
    }

    private static double Squared(double x) => x * x;

    private static double Wrap(double phase) => phase >= 1 ? phase - 1 : phase;
}
