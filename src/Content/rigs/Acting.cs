using static Valdrun.Engine.Channel;

namespace Valdrun.Content;

/// <summary>One bone's share of a pose.</summary>
internal readonly record struct Bend(string Bones, float Amount, Channel Channel = Turn);

/// <summary>Motions that aircraft, zombies and bosses share: moving from pose to pose, walking and flying apart.</summary>
internal static class Acting
{
    /// <summary>Eases into a pose and holds it.</summary>
    public static Clip Into(this Clip clip, Bend[] pose, float by = 0.6f, float from = 0) =>
        clip.Blend(pose, (from, 0), (by, 1));

    /// <summary>Starts in a pose and eases out of it, so a blow picks up where its wind-up ended.</summary>
    public static Clip OutOf(this Clip clip, Bend[] pose, float by = 0.15f, float from = 0) =>
        clip.Blend(pose, (0, 1), (from, 1), (by, 0));

    /// <summary>Reaches a pose, stays in it and is back at rest by the end.</summary>
    public static Clip Through(this Clip clip, Bend[] pose, float by = 0.15f, float until = 0.4f) =>
        clip.Blend(pose, (by, 1), (until, 1), (1, 0));

    /// <summary>Keys how much of a pose is taken.</summary>
    public static Clip Blend(this Clip clip, Bend[] pose, params (float Time, float Share)[] keys)
    {
        foreach (var (bones, amount, channel) in pose)
            clip.Keys(bones, channel, Array.ConvertAll(keys, key => (key.Time, key.Share * amount)));
        return clip;
    }

    /// <summary>A shudder that builds up and dies down.</summary>
    public static Clip Shudder(this Clip clip, string bones, float amount, Channel channel = X) =>
        clip.Drive(bones, channel, t => amount * Num.Sin(t * 180) * Num.Sin(t * clip.Duration * 12 * 360));

    public static Clip Throb(this Clip clip, string bones, float amount, int cycles) =>
        clip.Wave(bones, Width, amount, cycles).Wave(bones, Height, amount, cycles);

    /// <summary>Swells a hidden glow from nothing.</summary>
    public static Clip Gather(this Clip clip, string glow) =>
        clip.Show(glow).OutOf([new(glow, -0.9f, Width), new(glow, -0.9f, Height)], 0.9f).Spin(glow, 0.5f);

    /// <summary>Blades seen edge on, which look shorter and longer as they go round.</summary>
    public static Clip Whirl(this Clip clip, string bones, Channel along) =>
        clip.Drive(bones, along, t => 0.42f * (Num.Sin(t * clip.Beats(9) * 360 + 90) - 1));

    /// <summary>The whole number of cycles that comes nearest to a rate, so that a loop has no seam.</summary>
    public static int Beats(this Clip clip, float perSecond) =>
        Math.Max(1, (int)MathF.Round(clip.Duration * perSecond));

    /// <summary>Two steps. A knee folds while its leg swings forward, and jointed feet stay level.</summary>
    public static Clip Stride(this Clip clip, float swing, float fold, float dip, bool feet = false)
    {
        foreach (var (side, phase) in new[] { ("near", 0), ("far", 180) })
        {
            float Leg(float t) => swing * Num.Sin(t * 360 + phase) + Lift(t) * 0.45f;
            float Lift(float t) => fold * MathF.Max(0, Num.Sin(t * 360 + phase + 90));
            clip.Drive($"leg-{side}", Turn, Leg).Drive($"shin-{side}", Turn, t => -Lift(t));
            if (feet)
                clip.Drive($"foot-{side}", Turn, t => Lift(t) - Leg(t));
        }
        return clip.Drive("hips", Y, t => dip / 2 * (Num.Sin(t * 720 + 90) - 1))
            .Event(0.25f, "step")
            .Event(0.75f, "step");
    }

    /// <summary>Blows a part off at a moment: it tumbles along an arc and fades.</summary>
    public static Clip BlowOff(this Clip clip, string bones, float at, float across, float up)
    {
        float Flown(float t) => Num.Clamp01((t - at) / (1 - at));
        return clip.Drive(bones, X, t => across * Flown(t))
            .Drive(bones, Y, t => up * Flown(t) * (4 - 4.6f * Flown(t)))
            .Drive(bones, Turn, t => -150 * across * Flown(t))
            .Keys(bones, Alpha, (0.85f, 0), (1, -1));
    }
}
