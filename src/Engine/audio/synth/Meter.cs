namespace Valdrun.Engine.Synth;

/// <summary>Measures sound.</summary>
public static class Meter
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The level of the loudest window, with deep bass counting less and treble more, as to the ear.</summary>
    public static double Loudness(Signal signal, double windowSeconds)
    {
        float[] heard = (signal.HighPass(90, 0.5) + signal.HighPass(2000, 0.5) * 0.6).Samples;
        int window = Signal.Count(windowSeconds);
        var (energy, most) = (0.0, 1e-12);
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i];
            if (i >= window)
                energy -= heard[i - window] * heard[i - window];
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
