namespace Valdrun.Engine;

/// <summary>A clip bound to the bones of one rig.</summary>
internal sealed class Posing(Clip clip, Rig rig)
{
    public const int Channels = (int)Channel.Alpha + 1;

    private readonly int[][] targets = [.. clip.Tracks.Select(track => rig.Matching(track.Bones))];

    public Clip Clip => clip;

    /// <summary>Adds the clip's values at a time in seconds to a pose of <see cref="Channels"/> numbers a bone.</summary>
    public void AddTo(Span<float> pose, float time, float weight)
    {
        for (var i = 0; i < targets.Length; i++)
        {
            var (_, channel, function) = clip.Tracks[i];
            var value = function(Num.Clamp01(time / clip.Duration));
            // While clips blend, a rotor must take the short way round instead of unwinding.
            if (channel == Channel.Turn && weight < 1)
                value = Num.DeltaAngle(0, value);
            foreach (var bone in targets[i])
                pose[bone * Channels + (int)channel] += value * weight;
        }
    }
}
