/*
 * Supplies the sound recipes for hostile ground units, aircraft and zombies. All joins three
 * lists, and each entry pairs a sound key and a number with a lambda that mixes layers from
 * Blasts, Foley and Machines. Building the lists makes no audio, because synthesis runs when a
 * recipe's lambda is called. Entries made with Loop take the length s and hand it to their layers,
 * while the others fix their own timing.
 */
using Valdrun.Engine.Synth;
using static AudioGroupConstrant;
using static Valdrun.Content.Blasts;
using static Valdrun.Content.Foley;
using static Valdrun.Content.Machines;
using static Valdrun.Content.SoundRecipe;
using static Valdrun.Engine.Synth.Contour;
using static Valdrun.Engine.Synth.Sources;

namespace Valdrun.Content;

/// <summary>The rank and file: tanks, aircraft and zombies.</summary>
internal static class EnemySounds
{
    /// <summary>
    /// Each read builds fresh arrays and recipes, so a caller that needs the same instances twice
    /// must keep the result.
    /// </summary>
    public static SoundRecipe[] All => [.. Ground, .. Air, .. Zombies];

    /// <summary>
    /// Layers start together unless At delays them. Split follows its clunk with three pops that
    /// climb: with i at 0, 1 and 2 they run 220 to 560, 290 to 730 and 360 to 900. The summon's
    /// clunk enters at 0.27, just before its 0.3 zap and swish run out, so it closes the gesture.
    /// </summary>
    private static SoundRecipe[] Ground =>
        [
            new(Sfx.EnemyGun, 0.55, () => Cannon(0.75).LowPass(3200) + Pop(420, 150) * 0.4, Takes: 4),
            new(Sfx.EnemyGunHeavy, 0.75, () => Cannon(1.6) + Clang(160, 0.08) * 0.3, Takes: 3),
            new(Sfx.TurretGun, 0.5, () => Cannon(0.5) + Clang(720, 0.03) * 0.4, Takes: 3),
            new(
                Sfx.MachineGun,
                0.45,
                () => Crack(2100) + Thump(120, 0.022) + Noise(0.15).LowPass(1500).Decay(0.035),
                Takes: 4
            ),
            new(Sfx.RocketLaunch, 0.6, () => Rocket(1), Takes: 3),
            new(
                Sfx.Split,
                0.6,
                () => Clunk(240) + Signal.Series(3, 0.07, i => Pop(220 + i * 70, 560 + i * 170)).At(0.05)
            ),
            new(
                EnemySummon,
                0.55,
                () => Zap(130, 900, 0.3) * 0.6 + Swish(300, 2000, 0.3) * 0.6 + Clunk(200).At(0.27),
                Takes: 2
            ),
            Loop(Sfx.EngineLoop, 0.16, s => Tracks(40, s)),
            Loop(Sfx.HeavyEngineLoop, 0.25, s => Tracks(26, s) + Rumble(s) * 0.5),
            Loop(Sfx.LaserLoop, 0.3, s => Beam(110, s)),
            Loop(Sfx.DrillLoop, 0.3, s => Drill(320, s)),
        ];

    /// <summary>
    /// The fly-by drops from 150 to 104 between 0.7 and 1.7 seconds, as a passing engine seems to.
    /// The bee attack climbs from 190 to 430 and eases to 380 exactly at its 0.9 second end, so a
    /// new length needs new contour points too.
    /// </summary>
    private static SoundRecipe[] Air =>
        [
            new(Sfx.PlaneFlyBy, 0.4, () => Propeller(Through((0.7, 150), (1.7, 104)), 2.6).Swell(0.42), Takes: 2),
            new(helicopter_red_drop, 0.4, () => Clunk(420) + Falling(2200, 0.7).At(0.05) * 0.5, Takes: 2),
            new(helicopter_red_impact, 0.7, () => Explosion(0.8), Takes: 3),
            new(helicopter_bug_sonic_fire, 0.5, () => Sonic(1300, 520, 0.5), Takes: 2),
            new(helicopter_bug_sonic_impact, 0.6, () => Thump(80, 0.07) + Sonic(380, 110, 0.35), Takes: 2),
            new(helicopter_shark_drop_bomb, 0.5, () => Clunk(200) + Falling(1250, 1).At(0.08) * 0.5, Takes: 2),
            new(helicopter_shark_bomb_impact, 0.9, () => Explosion(1.35), Takes: 2),
            new(
                helicopter_bee_attack,
                0.5,
                () => Wings(Through((0, 190), (0.7, 430), (0.9, 380)), 0.9).Swell(0.7),
                Takes: 2
            ),
            Loop(helicopter_engine, 0.2, s => Rotor(13, s)),
            Loop(Sfx.PlaneLoop, 0.14, s => Propeller(100, s)),
            Loop(Sfx.BuzzLoop, 0.1, s => Wings(200, s)),
        ];

    /// <summary>
    /// ZombieGroan draws its pitch and length inside the lambda, so each rendering differs. In the
    /// bite, the brackets make At(0.12) move the whole chomp, which then overlaps the end of the
    /// 0.18 second groan.
    /// </summary>
    private static SoundRecipe[] Zombies =>
        [
            new(Sfx.ZombieGroan, 0.4, () => Groan(Dice.Between(105, 140), Dice.Between(0.8, 1.2)), Takes: 4),
            new(Sfx.BruteGroan, 0.55, () => Groan(84, 1).Speed(0.75).Reverb(0.2), Takes: 2),
            new(
                Sfx.ZombieBite,
                0.6,
                () =>
                    Groan(170, 0.18) * 0.5
                    + (Tick(750) + Thump(130, 0.025) + Rubble(0.14) + Squelch(0.2) * 0.6).At(0.12),
                Takes: 3
            ),
            new(
                Sfx.ZombieDie,
                0.55,
                () => Squelch(0.35) + Groan(185, 0.55) * 0.7 + Thump(80, 0.05).At(0.4) * 0.7,
                Takes: 3
            ),
        ];
}
