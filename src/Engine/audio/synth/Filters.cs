/*
 * One recursive loop splits the input into low, band and high parts at once, and the public
 * methods differ only in the weights they pass for summing them. Vowel layers three band-passes.
 * Filter state starts at zero on each call, and the input signal is left untouched.
 */
namespace Valdrun.Engine.Synth;

/// <summary>Resonant two-pole filters, which stay stable however fast their cutoff sweeps.</summary>
public static class Filters
{
    private const double Flat = 0.707;

    public static Signal LowPass(this Signal signal, Contour hertz, double resonance = Flat) =>
        Filter(signal, hertz, resonance, low: 1);

    public static Signal HighPass(this Signal signal, Contour hertz, double resonance = Flat) =>
        Filter(signal, hertz, resonance, high: 1);

    /// <summary>
    /// The raw band output peaks at the resonance, so dividing by it keeps the centre at unity
    /// gain.
    /// </summary>
    public static Signal BandPass(this Signal signal, Contour hertz, double resonance = 1) =>
        Filter(signal, hertz, resonance, band: 1 / resonance);

    /// <summary>Gives a buzz a throat: "ah" is near 750 and 1200 Hz, "oh" 450 and 800, "eh" 550 and 1800.</summary>
    public static Signal Vowel(this Signal signal, Contour first, Contour second) =>
        signal.BandPass(first, 5) + signal.BandPass(second, 7) * 0.7 + signal.BandPass(2600, 8) * 0.25;

    private static Signal Filter(
        Signal signal,
        Contour hertz,
        double resonance,
        double low = 0,
        double band = 0,
        double high = 0
    )
    {
        float[] input = signal.Samples;
        var output = new float[input.Length];
        double damping = 1 / resonance;
        var (tuning, scale, first, second) = (0.0, 0.0, 0.0, 0.0);
        for (int i = 0; i < input.Length; i++)
        {
            if (i % ContourReader.Block == 0)
            {
                // The clamp spans about 4.4 to 19845 Hz, keeping the tangent positive and clear of
                // its pole at half the sample rate.
                tuning = Math.Tan(Math.PI * Math.Clamp(hertz[(double)i / Signal.Rate] / Signal.Rate, 1e-4, 0.45));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            // Solves this sample's feedback directly from the two stored states, so both must
            // still hold the previous sample's values until mids and lows are computed.
            double highs = (input[i] + Effects.Floor - (damping + tuning) * first - second) * scale;
            double mids = tuning * highs + first;
            double lows = tuning * mids + second;
            first = mids + tuning * highs;
            second = lows + tuning * mids;
            output[i] = (float)(lows * low + mids * band + highs * high);
        }
        return new(output);
    }
}
