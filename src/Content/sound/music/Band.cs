/*
 * Defines the pitched instruments as methods that take a frequency and a note length and return a
 * signal. That shared shape lets Phrase's Play and the Sting helper accept any of them by name.
 * Most start from bright waves, shape them with a moving low-pass filter and end with a fade or
 * decay. Several run a little past the given length, so neighbouring notes overlap instead of
 * leaving gaps.
 */
using Valdrun.Engine.Synth;
using static Valdrun.Engine.Synth.Contour;
using static Valdrun.Engine.Synth.Sources;

namespace Valdrun.Content;

/// <summary>The pitched instruments of the music and the jingles.</summary>
internal static class Band
{
    /// <summary>
    /// The filter snaps open and then relaxes, which gives the brassy bite. At 440 it goes from 660
    /// to 3560 in 0.04 seconds, then to 2044 by 0.3.
    /// </summary>
    public static Signal Brass(double hertz, double seconds) =>
        Saws(Settle(hertz * 0.975, hertz, 0.02).Wobble(5.5, 0.006, 0.5), seconds + 0.04, 0.004)
            .LowPass(Through((0, hertz * 1.5), (0.04, hertz * 4 + 1800), (0.3, hertz * 2.6 + 900)), 1)
            .Shape(Settle(1, 0.72, 0.15))
            .Fade(0.012, 0.08);

    /// <summary>
    /// Softer than Brass because the filter opens more slowly and stays lower: 220, 660, then 484
    /// for a hertz of 220.
    /// </summary>
    public static Signal Horn(double hertz, double seconds) =>
        Saws(Settle(hertz * 0.985, hertz, 0.04), seconds + 0.1, 0.003)
            .LowPass(Through((0, hertz), (0.09, hertz * 3), (0.6, hertz * 2.2)))
            .Fade(0.035, 0.15);

    /// <summary>A trombone with a plunger, for bad news.</summary>
    public static Signal Muted(double hertz, double seconds) =>
        Saw(Settle(hertz * 1.03, hertz, 0.08).Wobble(6, 0.025, 0.9), seconds)
            .LowPass(Through((0, 350), (0.14, 1500), (seconds + 0.01, 420)), 3.5)
            .Fade(0.03, seconds * 0.3);

    public static Signal Whistle(double hertz, double seconds) =>
        (
            Fm(Settle(hertz * 0.96, hertz, 0.018).Wobble(5.8, 0.008, 0.35), 1, 0.55, seconds + 0.02)
            + Noise(seconds).BandPass(hertz * 2, 5).Decay(0.08) * 0.3
        )
            .HighPass(150)
            .Fade(0.015, 0.06);

    public static Signal Lead(double hertz, double seconds)
    {
        // Both oscillators share this contour, so their scoop and vibrato stay locked together.
        var pitch = Settle(hertz * 0.98, hertz, 0.015).Wobble(6.2, 0.009, 0.4);
        // The saw is 0.4% sharp, which thickens the tone with a slow beat. Echo follows Fade, so
        // the repeats are not cut off with the note.
        return (Square(pitch, seconds + 0.02, 0.3) + Saw(pitch * 1.004, seconds + 0.02) * 0.5)
            .LowPass(Settle(5200, 3000, 0.15), 1)
            .Fade(0.005, 0.05)
            .Echo(0.19, 0.2, 2);
    }

    public static Signal Strings(double hertz, double seconds) =>
        Saws(((Contour)hertz).Wobble(4.7, 0.002), seconds + 0.25, 0.007).LowPass(2400).Fade(0.14, 0.35);

    /// <summary>
    /// Built like Strings, but a fixed vowel filter replaces the low-pass, so all pitches sing the
    /// same "ah".
    /// </summary>
    public static Signal Choir(double hertz, double seconds) =>
        Saws(((Contour)hertz).Wobble(5, 0.005), seconds + 0.25, 0.009).Vowel(700, 1120).Fade(0.18, 0.35);

    /// <summary>
    /// Each harmonic has 1 / rank of the level. Writing 1.0 matters, as whole-number division would
    /// silence all but the first.
    /// </summary>
    public static Signal Organ(double hertz, double seconds) =>
        Signal
            .Mix(new[] { 1, 2, 3, 4, 6 }.Select(rank => Sine(hertz * rank, seconds + 0.02) * (1.0 / rank)))
            .Fade(0.004, 0.04);

    /// <summary>
    /// The ring has a fixed decay, so long and short notes sound alike.
    /// </summary>
    public static Signal Marimba(double hertz, double seconds) =>
        Struck(hertz, 0.16, 1, 4) + Struck(hertz, 0.1, 1, 2) * 0.6;

    /// <summary>
    /// Longer notes ring longer: 0.5 seconds gives a decay of 0.29.
    /// </summary>
    public static Signal Bell(double hertz, double seconds) =>
        Struck(hertz, 0.14 + seconds * 0.3, 1, 2, 3) + Struck(hertz * 5.4, 0.02, 1) * 0.2;

    /// <summary>
    /// The filter closes fast, from 4400 to 704 at 440, which makes the plucked attack.
    /// </summary>
    public static Signal Pluck(double hertz, double seconds) =>
        (Square(hertz, seconds + 0.1, 0.28) + Triangle(hertz * 1.003, seconds + 0.1))
            .LowPass(Settle(hertz * 5 + 2200, hertz * 1.6, 0.05), 1.1)
            .Decay(0.14, 0.002);

    public static Signal Chip(double hertz, double seconds) =>
        Square(hertz, seconds + 0.03).LowPass(6000).Decay(seconds * 0.7 + 0.02, 0.002);

    /// <summary>
    /// Root, tempered fifth and octave are mixed before Drive so that they distort as one power
    /// chord. The second low-pass must follow Drive, to tame the harmonics it adds.
    /// </summary>
    public static Signal Guitar(double hertz, double seconds) =>
        (Saw(hertz, seconds) + Saw(hertz * 1.4983, seconds) + Saw(hertz * 2.004, seconds) * 0.6)
            .LowPass(Settle(3000, 500 + seconds * 3000, 0.05))
            .Drive(7)
            .HighPass(130)
            .LowPass(3200, 1)
            .Fade(0.003, 0.03);

    public static Signal Tuba(double hertz, double seconds) =>
        (Saw(hertz, seconds).LowPass(Through((0, 200), (0.035, 900), (0.2, 380)), 1.2) + Sine(hertz, seconds) * 0.5)
            .Shape(Settle(1, 0.5, 0.2))
            .Fade(0.01, 0.06);

    /// <summary>
    /// The sine joins after the filter, which keeps the fundamental firm as the saw darkens.
    /// </summary>
    public static Signal Bass(double hertz, double seconds) =>
        (Saw(hertz, seconds).LowPass(Settle(2000, 420, 0.06), 1.6) + Sine(hertz, seconds) * 0.5)
            .Drive(1.6)
            .Fade(0.003, 0.025);
}
