namespace Valdrun.Engine.Synth;

/// <summary>Drive, echo and reverb.</summary>
public static class Effects
{
    // PERF: feedback that decays towards zero ends in denormal numbers, which are very slow.
    internal const float Floor = 1e-15f;

    private static readonly int[] CombLengths = [1117, 1277, 1423, 1559, 1693, 1867];
    private static readonly int[] DiffuserLengths = [557, 347, 223];

    /// <summary>Soft saturation: 1 warms, 3 growls, 8 tears. The result peaks at 1.</summary>
    public static Signal Drive(this Signal signal, double amount)
    {
        float[] driven = signal.Peak(amount).Samples;
        float ceiling = MathF.Tanh((float)amount);
        for (int i = 0; i < driven.Length; i++)
            driven[i] = MathF.Tanh(driven[i]) / ceiling;
        return new(driven);
    }

    public static Signal Echo(this Signal signal, double interval, double feedback, int repeats = 3) =>
        Signal.Series(repeats + 1, interval, i => signal * Math.Pow(feedback, i));

    /// <summary>Adds a room whose tail lasts the given time.</summary>
    public static Signal Reverb(this Signal signal, double amount, double seconds = 0.8) =>
        signal + Room(signal, seconds) * amount;

    /// <summary>The reflections alone. Rooms of a different skew make the two sides of a stereo pair.</summary>
    internal static Signal Room(Signal signal, double seconds, int skew = 0)
    {
        var input = new float[signal.Length + Signal.Count(seconds)];
        // Bass in a reverb is only mud.
        signal.HighPass(220).AddTo(input, 0, 0.25);
        var wet = new float[input.Length];
        foreach (int length in CombLengths)
            AddComb(input, wet, length + skew, MathF.Pow(0.001f, length / (float)Signal.Count(seconds)));
        foreach (int length in DiffuserLengths)
            Diffuse(wet, length + skew);
        return new Signal(wet).Fade(0, seconds * 0.2);
    }

    private static void AddComb(float[] input, float[] wet, int length, float feedback)
    {
        var line = new float[length];
        float damped = 0;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            wet[i] += line[at];
            damped += (line[at] - damped) * 0.6f;
            line[at] = input[i] + damped * feedback + Floor;
        }
    }

    private static void Diffuse(float[] wet, int length)
    {
        var line = new float[length];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = wet[i] + delayed * 0.6f + Floor;
            wet[i] = delayed - line[at] * 0.6f;
        }
    }
}
