/*
 * Synthesises the drum sounds that the themes pass to Song.Track. A drum layers short tones and
 * filtered noise, and the hats and the crash share the Metal helper. Pitch and length stay in the
 * signatures so that the methods fit the instrument delegate, though only Timpani reads its pitch.
 */
using Valdrun.Engine.Synth;
using static Valdrun.Engine.Synth.Contour;
using static Valdrun.Engine.Synth.Sources;

namespace Valdrun.Content;

/// <summary>The drum kit. A drum is an <see cref="Instrument"/> that minds neither pitch nor length, but for the timpani.</summary>
internal static class Drums
{
    public static Signal Kick(double hertz = 0, double seconds = 0) =>
        Sine(Settle(190, 52, 0.022), 0.3).Decay(0.08).Drive(1.8) + Noise(0.02).BandPass(3000).Decay(0.004).Peak(0.3);

    public static Signal Snare(double hertz = 0, double seconds = 0) =>
        (
            Triangle(Settle(290, 185, 0.015), 0.2).Decay(0.04) * 0.7
            + Noise(0.28).HighPass(1100).LowPass(8000).Decay(0.055).Peak(1)
        ).Drive(1.6);

    /// <summary>
    /// Three noise bursts start 9 ms apart, at 0, 9 and 18 ms. The first two die quickly and the
    /// last rings on as the tail.
    /// </summary>
    public static Signal Clap(double hertz = 0, double seconds = 0) =>
        Signal.Series(3, 0.009, i => Noise(0.2).BandPass(1500, 1.3).Decay(i == 2 ? 0.04 : 0.005));

    public static Signal Hat(double hertz = 0, double seconds = 0) => Metal(0.08).Decay(0.016);

    public static Signal OpenHat(double hertz = 0, double seconds = 0) => Metal(0.3).Decay(0.08);

    public static Signal Shaker(double hertz = 0, double seconds = 0) =>
        Noise(0.09).BandPass(7000, 1.5).Decay(0.022, 0.014);

    public static Signal Block(double hertz = 0, double seconds = 0) => Struck(1050, 0.02, 1, 1.6, 2.7);

    public static Signal Crash(double hertz = 0, double seconds = 0) =>
        (Metal(2) + Noise(2).BandPass(4500, 0.8)).LowPass(Sweep(14000, 6000, 2)).Decay(0.42).Peak(1);

    /// <summary>
    /// The tone starts a fifth high and settles on the note: D2, about 73 Hz, begins near 110.
    /// </summary>
    public static Signal Timpani(double hertz, double seconds = 0) =>
        (
            Sine(Settle(hertz * 1.5, hertz, 0.02), 0.8).Decay(0.18)
            + Struck(hertz * 1.5, 0.1, 1, 1.33, 1.65) * 0.3
            + Noise(0.1).LowPass(1400).Decay(0.018).Peak(0.5)
        ).Drive(1.4);

    /// <summary>
    /// The high-pass lies far above the three base pitches, so mainly upper harmonics come through,
    /// such as 821 × 9 = 7389 Hz.
    /// </summary>
    private static Signal Metal(double seconds) =>
        (Square(821, seconds) * 0.5 + Square(1187, seconds) * 0.5 + Square(1663, seconds) * 0.5 + Noise(seconds))
            .HighPass(6500)
            .LowPass(12000);
}
