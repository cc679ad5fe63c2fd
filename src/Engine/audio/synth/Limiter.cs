namespace Valdrun.Engine.Synth;

/// <summary>Turns peaks down before they arrive, so that nothing passes the ceiling and nothing distorts.</summary>
public static class Limiter
{
    public const float Ceiling = 0.89f;

    private const float AttackStep = 1 / (0.006f * Signal.Rate);
    private const float ReleaseRate = 1 / (0.05f * Signal.Rate);

    /// <summary>
    /// How long the gain of a peak is held on either side of it, in samples. Without it the gain would follow a slow
    /// crest sample by sample and flatten it at the ceiling, which is clipping by another name.
    /// </summary>
    private const int Hold = (int)(0.004f * Signal.Rate);

    /// <summary>Limits the channels together, in place. A loop's end leads into its start.</summary>
    public static void Apply(bool loop, params float[][] channels)
    {
        int length = channels[0].Length;
        var gain = new float[length];
        Array.Fill(gain, 1);
        foreach (float[] channel in channels)
            for (int i = 0; i < length; i++)
                gain[i] = MathF.Min(gain[i], Ceiling / MathF.Abs(channel[i]));

        var (ahead, behind, heldAhead, heldBehind) = (1f, 1f, 0, 0);
        for (int lap = 0; lap < (loop ? 2 : 1); lap++)
        {
            for (int i = length - 1; i >= 0; i--)
                ahead = gain[i] = Follow(gain[i], ahead, ref heldAhead, ahead + AttackStep);
            for (int i = 0; i < length; i++)
                behind = gain[i] = Follow(gain[i], behind, ref heldBehind, behind + (1 - behind) * ReleaseRate);
        }

        foreach (float[] channel in channels)
            for (int i = 0; i < length; i++)
                channel[i] *= gain[i];
    }

    /// <summary>The gain at the next sample: the one needed there, or the last one held or eased towards 1.</summary>
    private static float Follow(float needed, float last, ref int held, float eased)
    {
        if (needed <= last)
        {
            held = Hold;
            return needed;
        }
        if (held > 0)
        {
            held--;
            return last;
        }
        return MathF.Min(needed, eased);
    }
}
