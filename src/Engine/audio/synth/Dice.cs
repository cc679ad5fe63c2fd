namespace Valdrun.Engine.Synth;

/// <summary>
/// The synthesiser's randomness. Each thread has its own stream and a render seeds it first,
/// so a recipe gives the same samples wherever and whenever it runs.
/// </summary>
public static class Dice
{
    [ThreadStatic]
    private static uint state;

    public static void Seed(string name)
    {
        state = 2166136261;
        foreach (char letter in name)
            state = (state ^ letter) * 16777619;
    }

    public static double Between(double low, double high) => double.Lerp(low, high, Signed() * 0.5 + 0.5);

    /// <summary>A value from -1 to 1.</summary>
    public static float Signed()
    {
        uint bits = state += 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAAD;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97;
        return (int)(bits ^ (bits >> 15)) / (float)int.MaxValue;
    }
}
