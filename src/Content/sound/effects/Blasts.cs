/*
 * Synthesises the guns, blasts and energy sounds that the recipe lists combine. Thump and Crack
 * supply the low body and the sharp front of a shot; Cannon, Explosion and Rocket layer them with
 * noise, and GroundBurst in turn reworks an Explosion. Within a method, Peak on a layer fixes its
 * level before mixing, and a Peak at the end brings the sum back to 1. The methods keep no state,
 * so a result depends on the arguments and the random draws.
 */
using Valdrun.Engine.Synth;
using static Valdrun.Engine.Synth.Contour;
using static Valdrun.Engine.Synth.Sources;

namespace Valdrun.Content;

/// <summary>Guns, explosions and energy, for recipes to build on. Each peaks at 1, and a size of 1 is the player's tank.</summary>
internal static class Blasts
{
    /// <summary>
    /// The pitch drops from 3.2 times the given one, which makes the knock. Thump(70, 0.06) starts
    /// at 224 Hz and lasts 0.3 seconds, five decays, so it has faded before it is cut.
    /// </summary>
    public static Signal Thump(double hertz, double decay) =>
        Sine(Settle(hertz * 3.2, hertz, decay * 0.3), decay * 5).Decay(decay).Drive(2);

    /// <summary>
    /// A band-pass keeps only part of the noise, so Peak restores a known level for callers to
    /// scale.
    /// </summary>
    public static Signal Crack(double hertz) => Noise(0.06).BandPass(hertz, 0.7).Decay(0.009, 0.0003).Peak(1);

    /// <summary>
    /// Size divides the pitches and stretches the noise, so it must be above zero. At 1.5 the crack
    /// drops to about 1867 Hz and the noise lasts 1.05 seconds.
    /// </summary>
    public static Signal Cannon(double size) =>
        (
            Thump(62 / Math.Sqrt(size), 0.075 * size) * 0.6
            + Crack(2800 / size) * 0.8
            + Noise(0.7 * size).LowPass(Settle(5500, 480, 0.05 * size), 1.2).Decay(0.13 * size).Peak(1.1)
            + Triangle(Settle(620 / size, 130 / size, 0.03), 0.2).Decay(0.045) * 0.5
        )
            .Drive(2.2)
            .Reverb(0.22, 0.7)
            .Peak(1);

    /// <summary>
    /// Pitch falls more gently with size than in Cannon, by a power of 0.3: size 2 takes the thump
    /// from 50 to about 41 Hz, while the noise doubles to 2.6 seconds.
    /// </summary>
    public static Signal Explosion(double size) =>
        (
            Thump(50 / Math.Pow(size, 0.3), 0.11 * size) * 0.55
            + Crack(1700) * 0.6
            + Noise(1.3 * size)
                .LowPass(Settle(3800, 380, 0.11 * size).Jitter(45, 0.3), 1.1)
                .Decay(0.26 * size, 0.004)
                .Peak(1.4)
            + Rubble(0.8 * size).At(0.06) * 0.22
        )
            .Drive(2.6)
            .Reverb(0.25, 0.7 + 0.3 * size)
            .Peak(1);

    /// <summary>Earth and stones raining down.</summary>
    public static Signal Rubble(double seconds) =>
        (
            Crackle(Sweep(700, 45, seconds), seconds).BandPass(Sweep(2000, 1100, seconds).Jitter(60, 0.5), 1.6)
            + Crackle(Sweep(200, 25, seconds), seconds).LowPass(420, 2) * 2
        )
            .LowPass(4200)
            .Decay(seconds * 0.5, 0.01)
            .Peak(1);

    /// <summary>A shell that buries itself: duller than one that hits armour.</summary>
    public static Signal GroundBurst(double size) =>
        (Explosion(size).LowPass(Settle(2200, 800, 0.1)) + Rubble(0.9).At(0.08) * 0.55).Peak(1);

    /// <summary>
    /// The cast turns a plain number into a Contour, which is what Jitter needs.
    /// </summary>
    public static Signal Rumble(double seconds) =>
        Noise(seconds).LowPass(((Contour)170).Jitter(18, 0.4), 1.4).Drive(2).Tremolo(11, 0.35);

    public static Signal Flames(double seconds) =>
        (
            Noise(seconds)
                .LowPass(((Contour)750).Jitter(26, 0.45), 1.2)
                .Tremolo(((Contour)14).Jitter(9, 0.5), 0.45)
                .Peak(1) + Crackle(34, seconds).BandPass(3200, 0.8).Peak(0.55)
        ).Peak(1);

    /// <summary>
    /// Seconds should exceed 0.12, or the filter's points fall out of order. The flames run 1.3
    /// times as long, so the fire outlasts the first whoosh: 0.91 seconds for 0.7.
    /// </summary>
    public static Signal Ignition(double seconds) =>
        (
            Noise(seconds).LowPass(Through((0, 200), (0.12, 3200), (seconds, 400)), 1.5).Swell(0.14).Peak(1)
            + Flames(seconds * 1.3).Swell(0.2) * 0.7
        ).Peak(1);

    public static Signal Zap(double from, double to, double seconds) =>
        (
            Fm(Sweep(from, to, seconds), 0.5, Settle(3, 0.8, seconds / 2), seconds)
            + Saw(Sweep(from / 2, to / 2, seconds), seconds) * 0.4
        )
            .Decay(seconds * 0.45)
            .Peak(1);

    public static Signal Arc(double seconds) =>
        (
            Square(((Contour)190).Jitter(55, 0.7), seconds, 0.12).BandPass(((Contour)2300).Jitter(38, 0.6), 1.5).Peak(1)
            + Crackle(240, seconds).HighPass(2500).Peak(0.7)
        )
            .Tremolo(((Contour)23).Jitter(14, 0.6), 0.7)
            .Drive(2);

    /// <summary>
    /// Has no fade of its own, so callers shape its ends with Decay or Fade. The thin upper tone
    /// sits three octaves up, at 8 times the pitch.
    /// </summary>
    public static Signal Beam(double hertz, double seconds) =>
        (
            Saws(hertz, seconds, 0.018).LowPass(((Contour)1900).Wobble(7, 0.45), 3).Peak(1)
            + Fm(((Contour)(hertz * 8)).Wobble(21, 0.02), 0.5, 1.5, seconds) * 0.16
        ).Drive(1.8);

    /// <summary>Rings of pressure, wobbling outwards.</summary>
    public static Signal Sonic(double from, double to, double seconds) =>
        Fm(Sweep(from, to, seconds).Wobble(15, 0.2), 1.01, 1.3, seconds)
            .Tremolo(15, 0.65)
            .Swell(0.12)
            .Echo(0.11, 0.4)
            .Peak(1);

    /// <summary>
    /// The filter opens as the pitch climbs: from 220 to 1760 Hz, the cutoff goes from 660 to 8800.
    /// </summary>
    public static Signal Charge(double from, double to, double seconds) =>
        Saws(Sweep(from, to, seconds), seconds, 0.014)
            .LowPass(Sweep(from * 3, to * 5, seconds), 3)
            .Tremolo(Sweep(7, 34, seconds), 0.6)
            .Swell(0.92)
            .Peak(1);

    /// <summary>
    /// Taking a Contour lets callers pass either a fixed number or a sweep.
    /// </summary>
    public static Signal Exhaust(Contour hertz, double seconds) =>
        (Noise(seconds).BandPass(hertz, 1.3).Peak(1) + Crackle(500, seconds).LowPass(900).Peak(0.6)).Drive(1.6);

    public static Signal Rocket(double size) =>
        (
            Thump(85 / size, 0.04) * 0.8
            + Crack(2200) * 0.5
            + Exhaust(Sweep(700 / size, 3400 / size, 0.6 * size), 0.75 * size).Swell(0.1) * 0.8
        ).Peak(1);

    /// <summary>The whistle of something falling.</summary>
    public static Signal Falling(double hertz, double seconds)
    {
        // The tone and the wind's filter share this contour, so they fall together; 2400 Hz ends
        // near 912.
        var pitch = Sweep(hertz, hertz * 0.38, seconds).Wobble(11, 0.006);
        return (Sine(pitch, seconds) + Noise(seconds).BandPass(pitch, 9).Peak(0.7)).Swell(0.45).Peak(1);
    }
}
