/*
 * Adds further effect templates to the same static class, mostly bursts stacked with colors and
 * scales of their own. Stack and Layer give those their drawing order and work out when they are
 * put away. LandingMark has no particles, so it sets its own timer.
 */
using static Valdrun.Content.Bursts;

namespace Valdrun.Content;

public static partial class Effects
{
    private static readonly Color Slime = Color.Hex(0x9bd35a);
    private static readonly Color Sonic = Color.Hex(0x8fe9ff);

    /// <summary>Earth thrown up by what lands on it or climbs out of it.</summary>
    public static Template DirtBurst { get; } = Stack("DirtBurst", 0.75f, () => [Smoke(Dust), Pieces("fx/debris", 9)]);

    public static Template PodOpening { get; } =
        Stack("PodOpening", 0.8f, () => [Smoke(Dust), Pieces("fx/scrap", 5), Ring(Color.White)]);

    public static Template ZombieSplat { get; } =
        Stack("ZombieSplat", 0.8f, () => [Smoke(Slime, 7), Sparks(Slime, 9), Ring(Slime, 3)]);

    public static Template ZombieBlow { get; } = Stack("ZombieBlow", 0.5f, () => [Sparks(Ember, 8), Flash(2.4f)]);

    public static Template SonicBurst { get; } =
        Stack("SonicBurst", 0.8f, () => [Glow(Sonic, 4), Ring(Sonic, 4.5f), Ring(Color.White, 2.6f), Sparks(Sonic, 7)]);

    /// <summary>
    /// The confetti lives longest, up to 1.5 seconds, so the whole effect is put away after 1.6.
    /// </summary>
    public static Template PrizeBurst { get; } =
        Stack(
            "PrizeBurst",
            1.1f,
            () => [Smoke(Color.White, 7), Glow(Ember), Confetti(), Ring(Color.White), Twinkles(Ember), Flash()]
        );

    /// <summary>Marks for a moment where a lobbed shell is going to land.</summary>
    public static Template LandingMark { get; } =
        new(
            "LandingMark",
            mark =>
            {
                mark.Child("Mark").Add(new GroundMark { Spread = 0.75f });
                // There is no particle life to derive this from, so it must be changed by hand if
                // the mark has to stay longer.
                mark.Add(new Despawner { AfterSeconds = 2.4f });
            }
        );

    private static ParticleSystem Confetti()
    {
        // Pieces returns a new system, so the changes below do not reach other scrap. The spin and
        // the late shrinking are kept, while the lower gravity and the drag make it flutter.
        var confetti = Pieces("fx/scrap", 26);
        confetti.Sprites = [Art.Get("fx/confetti")];
        confetti.Colors = [Ember, Sonic, Slime, Color.Hex(0xff6fc0)];
        (confetti.Direction, confetti.Gravity, confetti.Drag, confetti.Lifetime) = ((0, 360), 7, 2.5f, (0.9f, 1.5f));
        return confetti;
    }
}
