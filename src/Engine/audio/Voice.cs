namespace Valdrun.Engine;

/// <summary>
/// One playing of a clip, as the device's thread sees it. Its gain only ever glides, and it outlives a stop by a few
/// milliseconds, so that no stop, pause or change of volume clicks.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    private const float GainStep = 1 / (0.012f * AudioClip.SampleRate);

    private float gain;

    public volatile bool Paused;
    public volatile bool Ended;
    public volatile int Cursor;

    /// <summary>Adds the next stretch to a stereo block; false once there is no more.</summary>
    public bool MixInto(Span<float> block, float listenerVolume)
    {
        if (clip.Samples is not { } samples)
            return !Ended;
        var (cursor, channels, halted) = (Cursor, clip.Channels, Paused || Ended);
        var target = halted ? 0 : source.Volume * listenerVolume;
        // An effect starts from silence by itself, and a glide would blunt its attack.
        if (cursor == 0 && !source.Loop)
            gain = target;

        for (var i = 0; i < block.Length && !(halted && gain == 0); i += 2, cursor++)
        {
            if (cursor * channels >= samples.Length)
            {
                if (!source.Loop || samples.Length == 0)
                {
                    Ended = true;
                    return false;
                }
                cursor = 0;
            }
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            block[i] += samples[cursor * channels] * gain / short.MaxValue;
            block[i + 1] += samples[cursor * channels + channels - 1] * gain / short.MaxValue;
        }
        Cursor = cursor;
        return !Ended || gain > 0;
    }
}
