/*
 * Defines the bouncing ball special, which sets off the same blast at each burst. BuildBall gives
 * the shell its flight, hops, blast and damage, then draws a rainbow of ribbons behind it.
 * Spectrum colours both the trail and the blast, and Count feeds both the bomb and the
 * description.
 */
using static Valdrun.Content.Bursts;

namespace Valdrun.Content;

/// <summary>Pimm's special: a ball that bursts each time it comes down.</summary>
public static class RainbowBall
{
    private const float StripeWidth = 0.13f;

    private static readonly Color[] Spectrum =
    [
        .. new[] { 0xff4a4a, 0xff9c2a, 0xffe23c, 0x5fe04a, 0x3ca8ff, 0xb060ff }.Select(rgb => Color.Hex(rgb)),
    ];

    public static Special Special =>
        field ??= new(
            Color.Hex(0xfff08a),
            new("RainbowBall", BuildBall),
            "a ball that bounces and bursts {count} times, for {damage}% damage each",
            () => [Special.Value("count", Count), Special.Value("damage", Damage)]
        );

    public static FactorDamageConfig Damage =>
        Asset.Shared(static () => new FactorDamageConfig { factorDamage = new(0.62f, 0.03f) });

    /// <summary>Three at first, four from level 4 and five from level 8.</summary>
    public static BombExplodingNumber Count =>
        Asset.Shared(static () =>
            new BombExplodingNumber
            {
                countExploding = new(3)
                {
                    bindingLevel =
                    [
                        new() { level = 3, value = 1 },
                        new() { level = 4 },
                        new() { level = 7, value = 1 },
                        new() { level = 8 },
                    ],
                },
            }
        );

    private static Template Blast =>
        field ??= Effects.Stack(
            "RainbowBlast",
            1.15f,
            () =>
                [
                    Glow(Color.White.Faded(0.6f)),
                    .. Spectrum.Select((color, i) => Ring(color, 5.4f - 0.55f * i)),
                    Auras.Spray("fx/confetti", 26, 0.28f, Spectrum),
                    Auras.Spray("fx/star", 14, 0.65f, Spectrum),
                ]
        );

    private static void BuildBall(SceneObject ball)
    {
        ball.Flies("shots/ball-rainbow")
            .Enlarged(1.6f)
            .Detonates(Blast, Sfx.RainbowBurst, radius: 1.5f)
            .Deals(Damage)
            .Hops(bursts: 3);
        // Ties the number of bursts to the levelled Count, whose starting value matches the 3
        // given to Hops.
        ball.Require<Bomb>().configCountActive = Count;
        ball.Add(Auras.Motes("fx/star", Color.White, 16, 0.35f, 0.5f));
        for (var i = 0; i < Spectrum.Length; i++)
        {
            // Each ribbon is 15% wider than the spacing, so neighbours overlap a little and no
            // gaps show.
            var stripe = SpecialShells.Ribbon(Spectrum[i], StripeWidth * 1.15f);
            (stripe.Sprite, stripe.EndWidth) = (null, stripe.Width);
            // Centres the stripes on the ball: with six colours the factor runs from 2.5 to -2.5,
            // giving heights from 0.325 to -0.325.
            ball.Child("Stripe", Vec.Up * StripeWidth * ((Spectrum.Length - 1) / 2f - i)).Add(stripe);
        }
    }
}
