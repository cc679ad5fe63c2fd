/*
 * Lists the recipes for the boss fights, with the warning, weak point and roar kept apart from
 * each boss's own attacks. The functions reuse the general blasts and machines at other sizes and
 * pitches, and SoundRecipe.Render calls them when a clip is made. Attacks are split into groups
 * for firing, flight or impact, so the game starts each part at its own moment. Longer sequences
 * are timed inside a single recipe with At and Series.
 */
using Valdrun.Engine.Synth;
using static AudioGroupConstrant;
using static Valdrun.Content.Blasts;
using static Valdrun.Content.Foley;
using static Valdrun.Content.Machines;
using static Valdrun.Engine.Synth.Contour;
using static Valdrun.Engine.Synth.Phrase;

namespace Valdrun.Content;

/// <summary>The four bosses.</summary>
internal static class BossSounds
{
    /// <summary>
    /// The order matters a little: SoundBank lines up clips for preloading in the order of the
    /// groups.
    /// </summary>
    public static SoundRecipe[] All => [.. Shared, .. DrillTank, .. BlueTank, .. Tyrannosaur, .. OrangeTank];

    /// <summary>
    /// The warning's drum hits use the same count and spacing as its siren, 3 and 0.65, so change
    /// both together or they drift apart.
    /// </summary>
    private static SoundRecipe[] Shared =>
        [
            new(
                boss_spawn_warning,
                0.75,
                () => Siren(494, 3, 0.65) + Signal.Series(3, 0.65, _ => Drums.Timpani(62)) * 0.7
            ),
            new(
                weak_point_show,
                0.5,
                () => Servo(300, 520, 0.14) * 0.5 + Play(Band.Chip, 0.055, "r:2 B5:1 r B5 E6:3").Reverb(0.3)
            ),
            new(weak_point_hide, 0.4, () => Play(Band.Chip, 0.055, "B5:1 E5:2") * 0.7 + Clunk(310).At(0.13)),
            new(Sfx.Roar, 0.95, () => Bellow(88, 1.7), Takes: 2),
        ];

    /// <summary>
    /// The length 1.2 appears in every layer of the ground sound and must change in all of them.
    /// The outer fade covers only drill and rumble; the rubble brings its own decay.
    /// </summary>
    private static SoundRecipe[] DrillTank =>
        [
            new(bosskhoanban, 0.75, () => Cannon(1.4) + Drill(Sweep(260, 520, 0.5), 0.6).Swell(0.2) * 0.4, Takes: 2),
            new(
                boss_khoan_ground,
                0.55,
                () =>
                    (Drill(Sweep(300, 190, 1.2), 1.2).LowPass(1100) + Rumble(1.2) * 0.7).Fade(0.05, 0.4)
                    + Rubble(1.2) * 0.6
            ),
            new(
                boss_khoan_impact,
                0.85,
                () => GroundBurst(1.2) + Drill(Sweep(480, 160, 0.4), 0.4).Decay(0.15) * 0.5,
                Takes: 2
            ),
        ];

    /// <summary>
    /// The split's three zaps start at 1300, 1700 and 2100 Hz, 0.05 seconds apart, and all drop to
    /// 450, so the pieces are heard one by one.
    /// </summary>
    private static SoundRecipe[] BlueTank =>
        [
            new(boss_blue_bullet_fire, 0.8, () => Cannon(1.5) + Zap(700, 110, 0.35) * 0.5, Takes: 2),
            new(
                boss_blue_bullet_split,
                0.55,
                () => Crack(2600) + Signal.Series(3, 0.05, i => Zap(1300 + i * 400, 450, 0.14)) * 0.7,
                Takes: 2
            ),
            new(boss_blue_bullet_impact, 0.65, () => Explosion(0.6) + Zap(520, 120, 0.2) * 0.4, Takes: 3),
        ];

    /// <summary>
    /// The flamethrower is a one-shot of about 2.2 seconds, not a loop, so a longer flame needs
    /// another play. Its ignition covers the 0.15 second fade-in of the flames. In the death sound
    /// the explosion enters at 1.8, before the servo, running from 0.5 to 2.1, has wound down.
    /// </summary>
    private static SoundRecipe[] Tyrannosaur =>
        [
            new(
                boss_trex_footstep,
                0.7,
                () => Thump(44, 0.13) + Clang(120, 0.07) * 0.5 + Rubble(0.4) * 0.25 + Steam(0.25).At(0.15) * 0.1,
                Takes: 3
            ),
            new(
                boss_trex_flamethrower,
                0.7,
                () => Ignition(0.6) + (Flames(2.2) + Exhaust(1100, 2.2) * 0.5).Fade(0.15, 0.6)
            ),
            new(boss_trex_rocket_fire, 0.65, () => Clunk(230) * 0.6 + Rocket(1.4), Takes: 2),
            new(boss_trex_rocket_impact, 0.8, () => Explosion(1) + Scrap(3) * 0.3, Takes: 3),
            new(
                boss_trex_fireball_fire,
                0.7,
                () => Groan(80, 0.35) * 0.6 + (Thump(60, 0.09) + Ignition(0.6)).At(0.08),
                Takes: 2
            ),
            new(boss_trex_fireball_impact, 0.8, () => Explosion(0.9) + Ignition(0.9) * 0.7, Takes: 2),
            new(
                boss_trex_die,
                1,
                () =>
                    Bellow(105, 1.7).Speed(0.8)
                    + Servo(420, 50, 1.6).At(0.5) * 0.25
                    + (Explosion(2) + Scrap(12) * 0.35).At(1.8)
            ),
        ];

    /// <summary>
    /// The supersonic charge has a single take, so TakeSpeeds leaves its 1.6 seconds unchanged;
    /// whoever plays the separate shot can count on that length. Transformation is passed as a
    /// method, not called, so it too waits for rendering.
    /// </summary>
    private static SoundRecipe[] OrangeTank =>
        [
            new(boss_orangetank_slash, 0.75, () => Blade(0.26).Speed(0.8) + Swish(160, 700, 0.3) * 0.7, Takes: 2),
            new(boss_orangetank_slash_impact, 0.85, () => Clang(640, 0.2) + Cannon(1.1) * 0.8, Takes: 2),
            new(boss_orangetank_small_rocket_fire, 0.45, () => Rocket(0.55), Takes: 4),
            new(boss_orangetank_small_rocket_impact, 0.55, () => Explosion(0.42).Speed(1.2), Takes: 4),
            new(boss_orangetank_supersonic_charge, 0.6, () => Charge(70, 990, 1.6) + Swish(200, 5000, 1.6) * 0.25),
            new(boss_orangetank_supersonic_fire, 0.85, () => Cannon(1.5) * 0.8 + Sonic(520, 90, 1.2)),
            new(boss_orangetank_supersonic_impact, 0.85, () => Explosion(1) + Sonic(240, 60, 0.6) * 0.7),
            new(boss_orangetank_transform, 0.85, Transformation),
        ];

    /// <summary>
    /// Five steps start 0.27 seconds apart. Even ones sweep up to 520 and odd ones down to 130, and
    /// each ends in a clunk at 0.19, lower every time, from 330 to 190. The charge lasts 1.55
    /// seconds, exactly when the cannon and guitar enter, so those two numbers must stay equal.
    /// </summary>
    private static Signal Transformation() =>
        Signal.Series(
            5,
            0.27,
            i => Servo(160 + i * 60, i % 2 == 0 ? 520 : 130, 0.2) * 0.45 + Clunk(330 - i * 35).At(0.19)
        )
        + Charge(60, 330, 1.55) * 0.35
        + (Cannon(1.8) + Play(Band.Guitar, 0.9, "E2:1").Decay(0.5) * 0.7 + Steam(0.9) * 0.25).At(1.55);
}
