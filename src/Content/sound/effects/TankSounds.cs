/*
 * Lists the sounds of the player's tanks, grouped by shell type: firing, impacts, special effects,
 * movement, idling and garage entrances. Most start from a shared Cannon, Explosion, GroundBurst
 * or Tracks sound and add a layer that marks the type, such as flames, shards, zaps, arcs or
 * bubbles. Loop entries pass the length s into their continuous layers. The other recipes are
 * one-shots with fixed times.
 */
using Valdrun.Engine.Synth;
using static AudioGroupConstrant;
using static Valdrun.Content.Blasts;
using static Valdrun.Content.Foley;
using static Valdrun.Content.Machines;
using static Valdrun.Content.SoundRecipe;
using static Valdrun.Engine.Synth.Phrase;
using static Valdrun.Engine.Synth.Sources;

namespace Valdrun.Content;

/// <summary>The player's five tanks: their shells, their special shots, their engines and their entrances in the garage.</summary>
internal static class TankSounds
{
    /// <summary>
    /// A new group must be added here as well, or its recipes are left out.
    /// </summary>
    public static SoundRecipe[] All => [.. Plain, .. Fire, .. Ice, .. Laser, .. Lightning, .. Rainbow];

    /// <summary>
    /// Most groups repeat this pattern with other sizes: a cannon for firing, an explosion for a
    /// hit and a ground burst for a miss. The reload is two clunks, the second lower and 0.11
    /// later, like a breech opening and shutting.
    /// </summary>
    private static SoundRecipe[] Plain =>
        [
            new(default_bullet_fire, 0.8, () => Cannon(1), Takes: 4),
            new(default_bullet_impact, 0.8, () => Explosion(0.7) + Clang(410, 0.06) * 0.5, Takes: 4),
            new(default_bullet_impact_ground, 0.7, () => GroundBurst(0.7), Takes: 4),
            new(Sfx.Reload, 0.35, () => Clunk(480) * 0.7 + Clunk(350).At(0.11), Takes: 2),
        ];

    /// <summary>
    /// Fire layers sit below the blast so that the shot stays in front. UI_Fire_Intro2 lights two
    /// ignitions, of 0.3 at 0.1 seconds and 0.7 at 0.35, so the second burns longer. BurnFire
    /// passes Flames itself because its one parameter is the loop length. WalkFire and the other
    /// movement loops share the level 0.22 and differ in firing rate: 44 here, then 48 for laser,
    /// 52 for ice, 56 for lightning and 60 for rainbow.
    /// </summary>
    private static SoundRecipe[] Fire =>
        [
            new(fire_bullet_fire, 0.8, () => Cannon(1.1) + Ignition(0.45) * 0.45, Takes: 3),
            new(fire_bullet_impact, 0.8, () => Explosion(0.75) + Flames(0.7).Swell(0.15) * 0.45, Takes: 3),
            new(fire_bullet_impact_ground, 0.7, () => GroundBurst(0.75) + Flames(0.6).Swell(0.2) * 0.3, Takes: 3),
            new(fire_bullet_impact_special, 0.9, () => Explosion(1.1) + Ignition(1.2).At(0.12), Takes: 2),
            new(Sfx.FireIgnite, 0.6, () => Ignition(0.8), Takes: 2),
            new(UI_Fire_Shoot, 0.6, () => Cannon(0.9) + Ignition(0.7) * 0.7),
            new(UI_Fire_Intro, 0.55, () => Rev(40, 0.9) + Ignition(0.6).At(0.3) * 0.6),
            new(UI_Fire_Intro2, 0.55, () => Clunk(220) + Signal.Series(2, 0.25, i => Ignition(0.3 + i * 0.4)).At(0.1)),
            Loop(BurnFire, 0.25, Flames),
            Loop(WalkFire, 0.22, s => Tracks(44, s) + Flames(s) * 0.2),
            Loop(FireIdle, 0.1, s => Motor(26, s) + Flames(s) * 0.3),
        ];

    /// <summary>
    /// The special impact repeats Shatter(8) every 0.12 seconds at speeds 0.7, 0.82, 0.94 and 1.06,
    /// so the bursts rise as they go. Freeze plays a shatter backwards, so it gathers instead of
    /// scattering, and a clink at 0.4 seals it. In IceIdle the cast makes 1500 a Contour, which
    /// Wobble needs, and the layer is peaked at 0.3 to stay under the motor.
    /// </summary>
    private static SoundRecipe[] Ice =>
        [
            new(ice_bullet_fire, 0.8, () => Cannon(0.85) + Shatter(4) * 0.3 + Steam(0.4) * 0.2, Takes: 3),
            new(ice_bullet_impact, 0.75, () => Explosion(0.55) + Shatter(10) * 0.7, Takes: 3),
            new(ice_bullet_impact_ground, 0.7, () => GroundBurst(0.6) + Shatter(6) * 0.35, Takes: 3),
            new(
                ice_bullet_impact_special,
                0.85,
                () => Explosion(0.8) + Signal.Series(4, 0.12, i => Shatter(8).Speed(0.7 + i * 0.12)) * 0.6,
                Takes: 2
            ),
            new(Sfx.FrostSpike, 0.45, () => Blade(0.09) * 0.7 + Shatter(4) + Thump(120, 0.025) * 0.6, Takes: 4),
            new(Sfx.Freeze, 0.55, () => Shatter(14).Reversed().Speed(1.4) * 0.7 + Clink(1760).Reverb(0.7).At(0.4)),
            new(UI_Ice_Shoot, 0.6, () => Cannon(0.8) + Shatter(12).At(0.05) * 0.6),
            new(UI_Ice_Intro, 0.55, () => Rev(48, 0.8) + Shatter(10).At(0.5) * 0.6),
            new(UI_Ice_Intro2, 0.5, () => Clunk(280) + Sparkle(0.6).At(0.1) * 0.5 + Steam(0.6) * 0.4),
            new(UI_Smoke_Ice, 0.3, () => Steam(0.9)),
            Loop(WalkIce, 0.22, s => Tracks(52, s) + Crackle(70, s).HighPass(3500).Peak(0.2)),
            Loop(IceIdle, 0.1, s => Motor(30, s) + Noise(s).BandPass(((Contour)1500).Wobble(0.5, 0.3), 8).Peak(0.3)),
        ];

    /// <summary>
    /// Falling zaps mark this group, and longer ones go with the heavier hits. The intro's clunk at
    /// 0.66 lands just before its 0.7 charge ends, so there is no gap. Intro2 rests for four steps
    /// of 0.06, which is 0.24, so its notes start as the 0.25 servo stops. WalkLaser hums at 144,
    /// three times its firing rate of 48, which ties the hum to the tracks.
    /// </summary>
    private static SoundRecipe[] Laser =>
        [
            new(purple_bullet_fire, 0.75, () => Cannon(0.75) + Zap(2400, 260, 0.28) * 0.6, Takes: 3),
            new(purple_bullet_effect_impact, 0.8, () => Explosion(0.65) + Zap(900, 90, 0.4) * 0.6, Takes: 3),
            new(purple_bullet_impact_ground, 0.7, () => GroundBurst(0.65) + Zap(600, 90, 0.25) * 0.35, Takes: 3),
            new(
                Sfx.BeamStrike,
                0.85,
                () => Zap(4200, 180, 0.3) * 0.7 + Beam(98, 1.1).Fade(0.03, 0.6) * 0.8 + Explosion(0.9).At(0.08) * 0.7
            ),
            new(UI_Laser_Shoot, 0.55, () => Zap(3000, 200, 0.35).Echo(0.1, 0.35) + Thump(70, 0.07) * 0.7),
            new(UI_Laser_Intro, 0.5, () => Charge(130, 660, 0.7) + Clunk(300).At(0.66)),
            new(UI_Laser_Intro2, 0.45, () => Servo(260, 420, 0.25) + Play(Band.Chip, 0.06, "r:4 G5:1 C6 G6:2")),
            Loop(WalkLaser, 0.22, s => Tracks(48, s) + Hum(144, s) * 0.3),
            Loop(LaserIdle, 0.08, s => Hum(98, s)),
        ];

    /// <summary>
    /// Arc gives the electric layer, and Decay after it turns a steady crackle into a single
    /// discharge. The loops leave Decay out so that the arc lasts for all of s. In the second intro
    /// the arc strikes at 0.42, just before the 0.45 charge is over. The special impact holds its
    /// explosion back by 0.04 so that the crack is heard first.
    /// </summary>
    private static SoundRecipe[] Lightning =>
        [
            new(greentank_bullet_impact, 0.8, () => Explosion(0.6) + Arc(0.35).Decay(0.15) * 0.6, Takes: 3),
            new(greentank_bullet_impact_ground, 0.7, () => GroundBurst(0.65) + Arc(0.25).Decay(0.1) * 0.35, Takes: 3),
            new(
                greentank_bullet_effect_impact,
                0.85,
                () => Crack(4500) + Arc(0.7).Decay(0.3) + Explosion(1.1).At(0.04) * 0.7,
                Takes: 2
            ),
            new(
                Sfx.LightningChain,
                0.55,
                () => Crack(4000) + Arc(0.32).Decay(0.14) + Zap(3600, 700, 0.1) * 0.5,
                Takes: 4
            ),
            new(green_tank_intro1, 0.5, () => Rev(56, 0.8) + Arc(0.6).Swell(0.7).At(0.2) * 0.5),
            new(green_tank_intro2, 0.5, () => Charge(200, 1200, 0.45) * 0.6 + Arc(0.5).Decay(0.2).At(0.42)),
            new(green_tank_impact_ui, 0.6, () => Thump(60, 0.1) + Arc(0.5).Decay(0.18) * 0.7),
            Loop(greentank_move, 0.22, s => Tracks(56, s) + Arc(s) * 0.08),
            Loop(ui_greentank_idle, 0.08, s => Hum(60, s) + Arc(s).Tremolo(1, 1, 6) * 0.4),
        ];

    /// <summary>
    /// Bubbles are 0.06 apart, so s / 0.06 is the number that fills the loop: 2 seconds gives 33
    /// after the cast. The idle instead places five pairs half a second apart, which covers 2.5
    /// seconds whatever s is. The second intro's boings, 260 and 390, are a fifth apart.
    /// </summary>
    private static SoundRecipe[] Rainbow =>
        [
            new(
                fishtank_bullet_fire,
                0.75,
                () => Cannon(0.7) * 0.8 + Pop(140, 620) + Bubbles(3).At(0.08) * 0.35,
                Takes: 3
            ),
            new(fishtank_bullet_impact_ground, 0.7, () => GroundBurst(0.55) + Bubbles(5) * 0.45, Takes: 3),
            new(fishtank__bullet_effect_bounce, 0.6, () => Boing(300) + Thump(90, 0.04) * 0.6, Takes: 4),
            new(Sfx.RainbowBurst, 0.75, () => Explosion(0.5) + Pop(200, 900) * 0.6 + Sparkle(0.5) * 0.5, Takes: 4),
            new(ui_fishtank_intro, 0.5, () => Rev(64, 0.6) * 0.7 + Bubbles(10)),
            new(ui_fishtank_intro2, 0.5, () => Boing(260) + Boing(390).At(0.22) + Sparkle(0.5).At(0.35) * 0.4),
            Loop(fishtank_move, 0.22, s => Tracks(60, s) + Bubbles((int)(s / 0.06)) * 0.25),
            Loop(ui_fishtank_ilde, 0.1, s => Motor(34, s) * 0.5 + Signal.Series(5, 0.5, _ => Bubbles(2)) * 0.6),
        ];
}
