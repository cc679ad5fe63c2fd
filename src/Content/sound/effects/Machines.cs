/*
 * Synthesizes engines, rotors, wings and electric drives from oscillators and filtered noise.
 * Motor is the base for Tracks and Rev, so changing it alters tank movement and throttle sounds
 * alike. Most pulse and filter rates are multiples of the main frequency, which lets one argument
 * scale the whole machine.
 */
using Valdrun.Engine.Synth;
using static Valdrun.Engine.Synth.Contour;
using static Valdrun.Engine.Synth.Sources;

namespace Valdrun.Content;

/// <summary>Motors, for recipes to build on. Each peaks at 1.</summary>
internal static class Machines
{
    /// <summary>A piston engine that fires so many times a second.</summary>
    public static Signal Motor(Contour firings, double seconds) =>
        (
            Saw(firings, seconds).LowPass(firings * 11, 2.2).Peak(1)
            + Noise(seconds).BandPass(620, 0.9).Tremolo(firings, 1, 4).Peak(0.6)
        )
            .Tremolo(firings * 0.25, 0.35)
            .Drive(2);

    /// <summary>An engine under load, with the tracks clattering.</summary>
    public static Signal Tracks(double firings, double seconds) =>
        (Motor(firings, seconds) + Noise(seconds).BandPass(firings * 42, 4).Tremolo(firings / 4, 1, 14).Peak(0.4)).Peak(
            1
        );

    /// <summary>A blip of the throttle.</summary>
    public static Signal Rev(double firings, double seconds) =>
        Motor(Through((0, firings * 0.6), (seconds * 0.4, firings * 2.3), (seconds, firings)), seconds)
            .Fade(0.05, seconds * 0.4);

    /// <summary>
    /// Noise and saw pulse at the same blade rate, so they beat as one rotor. For 13 blades the saw
    /// sits at 78 and the faint whine at 1690.
    /// </summary>
    public static Signal Rotor(double blades, double seconds) =>
        (
            Noise(seconds).LowPass(900, 1.4).Tremolo(blades, 0.93, 5).Peak(1)
            + Saw(blades * 6, seconds).LowPass(300).Tremolo(blades, 0.9, 3).Peak(0.6)
            + Sine(blades * 130, seconds) * 0.012
        ).Drive(1.6);

    /// <summary>
    /// The second saw is 2% sharp, so at 100 the pair beats twice a second. The filter follows the
    /// pitch at 11 times hertz, which keeps the tone alike when a contour glides.
    /// </summary>
    public static Signal Propeller(Contour hertz, double seconds) =>
        (Saw(hertz, seconds) + Saw(hertz * 1.02, seconds) * 0.5 + Noise(seconds) * 0.3)
            .LowPass(hertz * 11, 1.4)
            .Tremolo(hertz * 0.25, 0.4)
            .Peak(1);

    /// <summary>
    /// Only the pitch follows hertz. The band drifts around 1200, so the buzz keeps its colour as
    /// the wings speed up.
    /// </summary>
    public static Signal Wings(Contour hertz, double seconds) =>
        Square(hertz.Wobble(9, 0.035), seconds, 0.18).BandPass(((Contour)1200).Wobble(3, 0.3), 1.2).Peak(1);

    /// <summary>
    /// Each layer is peaked before the mix to fix the balance, and one tremolo then shakes all
    /// three together. At 320 the saw growls at 80.
    /// </summary>
    public static Signal Drill(Contour hertz, double seconds) =>
        (
            Fm(hertz.Wobble(6, 0.02), 1.5, 4, seconds).BandPass(1700, 0.8).Peak(0.7)
            + Saw(hertz * 0.25, seconds).LowPass(700).Peak(0.7)
            + Crackle(300, seconds).BandPass(2400).Peak(0.6)
        )
            .Tremolo(27, 0.5)
            .Drive(2);

    /// <summary>
    /// The glide spans the full length under a fixed band at 1400.
    /// </summary>
    public static Signal Servo(double from, double to, double seconds) =>
        Square(Sweep(from, to, seconds).Wobble(45, 0.02), seconds, 0.25).BandPass(1400, 1.5).Fade(0.03, 0.05).Peak(1);

    /// <summary>
    /// The wobble moves the FM depth around 1.2, so a steady note still shimmers.
    /// </summary>
    public static Signal Hum(double hertz, double seconds) =>
        Fm(hertz, 2, ((Contour)1.2).Wobble(2, 0.6), seconds).Tremolo(4, 0.3);
}
