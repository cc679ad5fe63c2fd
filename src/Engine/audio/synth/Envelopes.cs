namespace Valdrun.Engine.Synth;

/// <summary>Shapes of loudness over time. Those that end a sound end it at zero, so nothing clicks.</summary>
public static class Envelopes
{
    public static Signal Shape(this Signal signal, Contour gain)
    {
        var shaped = new float[signal.Length];
        var reader = new ContourReader(gain);
        for (int i = 0; i < shaped.Length; i++)
            shaped[i] = signal.Samples[i] * (float)reader.Next();
        return new(shaped);
    }

    /// <summary>A strike that dies away, to about a third in each time constant.</summary>
    public static Signal Decay(this Signal signal, double timeConstant, double attack = 0.001) =>
        FadeInPlace(signal.Shape(Contour.Settle(1, 0, timeConstant)).Samples, attack, signal.Seconds * 0.2);

    /// <summary>Rises, holds and falls.</summary>
    public static Signal Fade(this Signal signal, double attack, double release) =>
        FadeInPlace([.. signal.Samples], attack, release);

    /// <summary>Grows until the given fraction of its length and shrinks from there.</summary>
    public static Signal Swell(this Signal signal, double peakAt) =>
        signal.Fade(signal.Seconds * peakAt, signal.Seconds * (1 - peakAt));

    /// <summary>Pulses the loudness. A higher sharpness makes short chops of the smooth waves.</summary>
    public static Signal Tremolo(this Signal signal, Contour hertz, double depth, int sharpness = 1)
    {
        float[] wave = Sources.Sine(hertz, signal.Seconds).Samples;
        for (int i = 0; i < wave.Length; i++)
            wave[i] = signal.Samples[i] * (float)(1 - depth + depth * MathF.Pow(wave[i] * 0.5f + 0.5f, sharpness));
        return new(wave);
    }

    private static Signal FadeInPlace(float[] faded, double attack, double release)
    {
        int rise = Math.Min(Signal.Count(attack), faded.Length);
        int fall = Math.Min(Signal.Count(release), faded.Length);
        for (int i = 0; i < rise; i++)
            faded[i] *= Ease((float)i / rise);
        for (int i = 0; i < fall; i++)
            faded[^(i + 1)] *= Ease((float)i / fall);
        return new(faded);
    }

    private static float Ease(float x) => x * x * (3 - 2 * x);
}
