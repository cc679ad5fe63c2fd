/*
 * Describes battle sounds as recipes: a group name, a mix volume and a function that layers
 * signals from Blasts, Foley and Machines. SoundRecipe.All gathers them and SoundBank turns them
 * into audio groups. Building the lists synthesises nothing; the functions run in
 * SoundRecipe.Render, which seeds Dice first so that a take's random draws repeat. Mastering
 * follows, so factors inside a function balance its layers against each other, while the recipe's
 * volume sets its place in the mix.
 */
using Valdrun.Engine.Synth;
using static AudioGroupConstrant;
using static Valdrun.Content.Blasts;
using static Valdrun.Content.Foley;
using static Valdrun.Content.Machines;
using static Valdrun.Content.SoundRecipe;
using static Valdrun.Engine.Synth.Contour;
using static Valdrun.Engine.Synth.Phrase;
using static Valdrun.Engine.Synth.Sources;

namespace Valdrun.Content;

/// <summary>What any battle has: blows, explosions, hazards and the gate between waves.</summary>
internal static class BattleSounds
{
    /// <summary>
    /// Each read builds new recipes. SoundRecipe.All reads this once, in its initializer, and keeps
    /// the result.
    /// </summary>
    public static SoundRecipe[] All => [.. Blows, .. Hazards, .. Course];

    /// <summary>
    /// Takes can be at most 4 for these one-shots, because Render uses the take number as an index
    /// into the four TakeSpeeds. Sounds heard often, such as MetalHit, use all four so that repeats
    /// differ.
    /// </summary>
    private static SoundRecipe[] Blows =>
        [
            new(Sfx.ExplosionSmall, 0.7, () => Explosion(0.55), Takes: 4),
            new(Sfx.ExplosionLarge, 0.95, () => Explosion(1.4) + Scrap(7).At(0.25) * 0.22, Takes: 3),
            new(Sfx.ExplosionBoss, 1, ChainOfBlasts),
            new(GetHit, 0.7, () => Clang(230, 0.08) + Thump(70, 0.06), Takes: 3),
            new(Sfx.MetalHit, 0.55, () => Clang(560, 0.07) + Thump(120, 0.025) * 0.6, Takes: 4),
            new(
                Sfx.CriticalHit,
                0.8,
                () => Clang(880, 0.16) * 0.8 + Cannon(0.8) + Zap(3200, 800, 0.12) * 0.4,
                Takes: 2
            ),
            new(
                Sfx.ShieldHit,
                0.55,
                () => Fm(Settle(900, 440, 0.04), 1.41, Settle(3, 0.3, 0.1), 0.5).Tremolo(22, 0.5).Decay(0.13),
                Takes: 3
            ),
            new(ShieldRed, 0.55, () => Charge(90, 330, 0.25) * 0.6 + Beam(110, 0.6).Decay(0.2, 0.01).At(0.22)),
            new(Sfx.PartBreak, 0.8, () => Clang(180, 0.15) + Explosion(0.6) * 0.8 + Scrap(8).At(0.12) * 0.6, Takes: 2),
            new(Sfx.GroundCrumble, 0.45, () => Rubble(0.9) + Rumble(0.5).Decay(0.15, 0.01) * 0.4, Takes: 3),
            new(
                Sfx.CrateBreak,
                0.65,
                () => Thump(110, 0.04) + Rubble(0.3) + Signal.Series(6, 0.04, _ => Tick(Dice.Between(280, 750))),
                Takes: 3
            ),
            new(Sfx.Land, 0.5, () => Clunk(170) + Rubble(0.25) * 0.35, Takes: 2),
        ];

    /// <summary>
    /// Falls and impacts are separate groups, so the caller must time the impact itself. Inside a
    /// recipe, At sets the order: the land mine clicks at 0 and bursts at 0.05 seconds, and the sky
    /// laser's beam enters at 0.52, just before its 0.55 second charge ends, which leaves no gap.
    /// </summary>
    private static SoundRecipe[] Hazards =>
        [
            new(
                LandMineExplode,
                0.9,
                () => Tick(1800) * 0.5 + (Crack(3000) + Explosion(1) + Rubble(1) * 0.4).At(0.05),
                Takes: 2
            ),
            new(Sfx.MineDrop, 0.4, () => Clunk(260) + Play(Band.Chip, 0.05, "r:3 A5:1 A6") * 0.4),
            new(Sfx.MineBeep, 0.25, () => Sine(1760, 0.08).Fade(0.004, 0.02)),
            new(sky_laser_appear, 0.7, () => Charge(220, 1760, 0.55) * 0.6 + Beam(82, 1).Fade(0.01, 0.6).At(0.52)),
            new(
                sky_rocket_fall,
                0.4,
                () => Falling(2400, 1.1) * 0.7 + Exhaust(Sweep(3000, 1100, 1.1), 1.1).Swell(0.7) * 0.5,
                Takes: 2
            ),
            new(sky_rocket_impact, 0.8, () => Explosion(0.95) + Crack(3200) * 0.6, Takes: 3),
            new(
                meteor_fall,
                0.5,
                () => (Flames(1.3) + Exhaust(Sweep(1500, 300, 1.3), 1.3) * 0.7).Swell(0.75),
                Takes: 2
            ),
            new(meteor_impact, 0.9, () => GroundBurst(1.5) + Ignition(0.7) * 0.4, Takes: 3),
            new(bomb_drop_magma, 0.6, () => Squelch(0.3) + Pop(90, 240) + Steam(0.8).At(0.08) * 0.35, Takes: 3),
        ];

    /// <summary>
    /// Delays here follow from the lengths of earlier layers, so change them together. The gate's
    /// servo starts at 0.1 and runs 0.7, which puts the closing clunk at 0.8. Revival's chord
    /// enters at 0.45, while its 0.6 second charge is still rising.
    /// </summary>
    private static SoundRecipe[] Course =>
        [
            new(wave_portal_appear, 0.6, () => Sonic(140, 700, 0.9).Reverb(0.5) + Sparkle(0.6).At(0.5) * 0.3),
            new(
                WaveActive,
                0.6,
                () => Swish(250, 4000, 0.45) + (Thump(65, 0.1) + Play(Band.Bell, 0.1, "D5+A5:5")).At(0.35) * 0.8
            ),
            new(
                Sfx.GateOpen,
                0.6,
                () =>
                    Clunk(190)
                    + Servo(90, 150, 0.7).At(0.1) * 0.4
                    + Ratchet(9, 0.075).At(0.1) * 0.35
                    + Clunk(150).At(0.8)
            ),
            new(InGameIntroMain, 0.6, () => Rev(42, 0.9) + Clunk(300).At(0.7) * 0.8),
            new(InGameIntroEnemy, 0.6, () => Rev(28, 1) + Clang(147, 0.2).At(0.65) * 0.7),
            new(
                Revival,
                0.7,
                () =>
                    Charge(147, 1175, 0.6) * 0.5
                    + (Play(Band.Choir, 0.1, "D4+A4+D5+F#5:9") + Sparkle(0.9) * 0.4).At(0.45)
            ),
            new(CountDownRevive, 0.55, () => Play(Band.Chip, 0.16, "A4+A5:1").Reverb(0.25)),
            new(ReviveStart, 0.65, () => Play(Band.Chip, 0.16, "D5+A5+D6:3").Reverb(0.3) + Thump(70, 0.06) * 0.6),
        ];

    /// <summary>
    /// Five blasts start 0.19 seconds apart, at 0 to 0.76, and grow from 0.5 to 0.7 in level, each
    /// at a random speed. The big one follows at 1.05 with level 1.2. Its scrap is delayed inside
    /// the delayed group, so it falls at 1.35.
    /// </summary>
    private static Signal ChainOfBlasts() =>
        Signal.Series(5, 0.19, i => Explosion(0.6).Speed(Dice.Between(0.85, 1.25)) * (0.5 + i * 0.05))
        + (Explosion(2.6) * 1.2 + Scrap(14).At(0.3) * 0.22).At(1.05);
}
