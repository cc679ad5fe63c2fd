/*
 * Each stereo frame's peak sets a permitted gain, the real gain glides towards it, and the result
 * scales the frame from 128 frames earlier; delay line and gains carry over between blocks.
 */
namespace Valdrun.Engine;

/// <summary>Keeps a pile of explosions from clipping. It delays the output by 3 ms to see a peak coming.</summary>
internal sealed class OutputLimiter
{
    private const int LookAhead = 128;
    private const float Ceiling = 0.92f;
    private const float AttackRate = 6f / LookAhead;
    private const float ReleaseRate = 1 / (0.15f * AudioClip.SampleRate);

    private readonly Vector2[] delay = new Vector2[LookAhead];
    private int at;
    private int hold;
    private float allowed = 1;
    private float gain = 1;

    public void Apply(Span<float> block)
    {
        for (var i = 0; i < block.Length; i += 2)
        {
            // Silence gives infinity here, which never undercuts allowed.
            var needed = Ceiling / MathF.Max(MathF.Abs(block[i]), MathF.Abs(block[i + 1]));
            if (needed <= allowed)
                (allowed, hold) = (needed, 2 * LookAhead);
            else if (hold > 0)
                hold--;
            else
                allowed += (1 - allowed) * ReleaseRate;
            // Over 128 frames this closes all but about 0.2% of the gap, before the peak leaves
            // the delay.
            gain += (allowed - gain) * AttackRate;

            var output = Vector2.Clamp(delay[at] * gain, -Vector2.One, Vector2.One);
            delay[at] = new(block[i], block[i + 1]);
            at = (at + 1) % LookAhead;
            (block[i], block[i + 1]) = (output.X, output.Y);
        }
    }
}
