using static Valdrun.Engine.Channel;

namespace Valdrun.Content;

/// <summary>The gestures that the clips of ground vehicles are put together from.</summary>
internal static class TankMoves
{
    /// <summary>The engine ticks over, the head nods and the eyes blink once.</summary>
    public static Clip TickOver(this Clip clip, int beats, float bob = 0.014f) =>
        clip.Wave("hull", Y, bob, beats)
            .Wave("turret", Y, bob * 0.7f, beats, -0.2f)
            .Keys("eyes", Height, (0.8f, 0), (0.83f, -0.85f), (0.87f, 0));

    /// <summary>The hull rocks on its springs and the wheels ride the bumps.</summary>
    public static Clip Trundle(this Clip clip, float bob, float rock) =>
        clip.Wave("hull", Y, bob, 2)
            .Wave("hull", Turn, rock)
            .Wave("turret", Y, bob * 0.7f, 2, -0.25f)
            .Wave("wheel1 wheel3", Y, 0.01f, 2)
            .Wave("wheel2 wheel4", Y, 0.01f, 2, 0.5f);

    /// <summary>The barrel slams back and the hull rears.</summary>
    public static Clip FireGun(this Clip clip, float force, float at = 0) =>
        clip.Kick("barrel", X, -0.22f * force, at)
            .Kick("barrel", Height, 0.18f * force, at)
            .Kick("hull", X, -0.07f * force, at)
            .Kick("hull", Turn, 3.5f * force, at)
            .Kick("eyes", Height, -0.45f, at);

    public static Clip Wince(this Clip clip, float force = 1) =>
        clip.Kick("hull", Height, -0.13f * force)
            .Kick("hull", Width, 0.07f * force)
            .Kick("eyes", Height, -0.75f)
            .Rattle("turret", Turn, 8 * force);

    /// <summary>Shakes to and fro, dying away.</summary>
    public static Clip Rattle(
        this Clip clip,
        string bones,
        Channel channel,
        float amount,
        float from = 0,
        float to = 1
    ) => clip.Drive(bones, channel, t => amount * Num.Sin(Share(t, from, to) * 1080) * (1 - Share(t, from, to)));

    /// <summary>Goes to a value, stays there and comes back.</summary>
    public static Clip HoldPose(this Clip clip, string bones, Channel channel, float amount, float from, float to) =>
        clip.Drive(bones, channel, t => amount * Held(t, from, to));

    /// <summary>The two ways in which a tank shows off when the intro's camera reaches it.</summary>
    public static Clip[] Taunts() =>
        [
            new Clip("Troll1", 1).Leap(0.35f, 0.14f, 0.42f).Leap(0.2f, 0.6f, 0.82f).Rattle("barrel", Turn, 14),
            new Clip("Troll2", 1)
                .Wheelie(14, 0.05f, 0.75f)
                .HoldPose("barrel", Turn, 22, 0, 0.9f)
                .Rattle("turret", Turn, 6),
        ];

    public static Clip Smile(this Clip clip, float from = 0, float to = 1) =>
        clip.Hide("eyes", from, to).Show("eyes-joy", from, to);

    /// <summary>Crouches, leaves the ground between two moments and lands with a squash.</summary>
    public static Clip Leap(this Clip clip, float height, float from, float to) =>
        clip.Drive("root", Y, t => height * Arch(Share(t, from, to)))
            .Keys("root", Height, (from - 0.1f, 0), (from - 0.02f, -0.12f), (from + 0.05f, 0.07f), (to - 0.02f, 0))
            .Keys("root", Height, (to - 0.02f, 0), (to + 0.03f, -0.13f), (to + 0.1f, 0));

    /// <summary>Rears on the back wheel or, with an angle below 0, tips onto the front one.</summary>
    public static Clip Wheelie(this Clip clip, float degrees, float from, float to) =>
        clip.TurnAbout(new(degrees > 0 ? -0.72f : 0.72f, 0.2f), t => degrees * Held(t, from, to));

    public static Clip Somersault(this Clip clip, int turns, float from, float to) =>
        clip.TurnAbout(new(0, 0.85f), t => turns * 360 * Ease.InOutSine.At(Share(t, from, to)));

    /// <summary>Throws parts in an arc to rest at an offset, with one small bounce.</summary>
    public static Clip Toss(this Clip clip, string bones, Vector2 rest, float height, float degrees)
    {
        const float Start = 0.08f;
        const float Landing = 0.62f;
        const float Still = 0.8f;
        return clip.Drive(bones, X, t => rest.X * Ease.OutSine.At(Share(t, Start, Still)))
            .Drive(bones, Turn, t => degrees * Ease.OutSine.At(Share(t, Start, Still)))
            .Drive(bones, Y, t => rest.Y * Share(t, Start, Landing) + height * Arch(Share(t, Start, Landing)))
            .Drive(bones, Y, t => height * 0.12f * Arch(Share(t, Landing, Still)));
    }

    /// <summary>Knocked out: the hull swells and slumps, and the wheels roll off both ways.</summary>
    public static Clip FallApart(this Clip clip, float slump = 0.22f) =>
        clip.Hide("eyes")
            .Show("eyes-out")
            .Keys("hull", Height, (0.07f, 0.14f), (0.2f, 0))
            .Toss("hull", new(0, -slump), 0.22f, -4)
            .Keys("track", Height, (0.3f, 0), (0.62f, -0.4f))
            .Keys("track", Y, (0.3f, 0), (0.62f, -0.1f))
            .Keys("barrel", Turn, (0.3f, 18), (0.7f, -14))
            .Toss("wheel1", new(-1.1f, -0.04f), 0.6f, 500)
            .Toss("wheel2", new(0.8f, -0.04f), 1.1f, -420)
            .Toss("wheel3", new(1.1f, -0.04f), 0.45f, -560)
            .Toss("wheel4", new(1.2f, -0.04f), 0.8f, -600);

    public static Clip Vanish(this Clip clip) => clip.Keys("*", Alpha, (0.8f, 0), (1, -1));

    private static Clip TurnAbout(this Clip clip, Vector2 point, Func<float, float> angle) =>
        clip.Drive("root", Turn, angle)
            .Drive("root", X, t => point.X * (1 - Num.Cos(angle(t))) + point.Y * Num.Sin(angle(t)))
            .Drive("root", Y, t => point.Y * (1 - Num.Cos(angle(t))) - point.X * Num.Sin(angle(t)));

    private static float Share(float t, float from, float to) => Num.Clamp01((t - from) / (to - from));

    private static float Arch(float share) => 4 * share * (1 - share);

    private static float Held(float t, float from, float to) =>
        Ease.InOutSine.At(2 - 4 * MathF.Abs(Share(t, from, to) - 0.5f));
}
