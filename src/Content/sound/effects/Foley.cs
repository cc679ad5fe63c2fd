/*
 * Builds short mechanical, liquid, metallic and vocal sounds out of noise, struck tones, saws and
 * FM, for the recipe classes to layer. Small sounds feed larger ones: Tick goes into Pop, Clunk
 * and Ratchet, Clang into Clunk and Scrap, Clink into Coins, and Groan into Bellow. A change to a
 * small one is therefore heard in many recipes. Several methods draw from Dice on each call, so
 * two calls with equal arguments can differ.
 */
using Valdrun.Engine.Synth;
using static Valdrun.Engine.Synth.Contour;
using static Valdrun.Engine.Synth.Sources;

namespace Valdrun.Content;

/// <summary>Things knocked, swung and spilt, and throats, for recipes to build on. Each peaks at 1.</summary>
internal static class Foley
{
    /// <summary>
    /// Frequency ratios of a five-note scale, running on into the next octave. The .0 divisors
    /// matter, since 9 / 8 in whole numbers would be 1. Sparkle casts a draw between 0 and 7.99 to
    /// an index from 0 to 7, so its bound must change with the length here.
    /// </summary>
    private static readonly double[] Pentatonic = [1, 9 / 8.0, 5 / 4.0, 3 / 2.0, 5 / 3.0, 2, 9 / 4.0, 5 / 2.0];

    /// <summary>
    /// The crack sits 2.5 times above the tone, so the click keeps its character at any pitch.
    /// </summary>
    public static Signal Tick(double hertz) =>
        (Struck(hertz, 0.011, 1, 2.3) + Blasts.Crack(hertz * 2.5) * 0.35).Peak(1);

    /// <summary>A bubble, rising or sinking.</summary>
    public static Signal Pop(double from, double to) =>
        (Fm(Settle(from, to, 0.022), 2, Settle(0.7, 0, 0.03), 0.15).Decay(0.032, 0.002) + Tick(to * 1.5) * 0.25).Peak(
            1
        );

    /// <summary>
    /// The band glides for the full length, so from below to rises and the reverse falls. Peak
    /// comes last to restore the level the filters take away.
    /// </summary>
    public static Signal Swish(double from, double to, double seconds) =>
        Noise(seconds).BandPass(Sweep(from, to, seconds), 2.2).LowPass(7000).Swell(0.45).Peak(1);

    /// <summary>
    /// The ratios are not whole numbers, which makes it ring as metal and not as a clear note. The
    /// second set starts 2.94 times higher, at about 1235 for a hertz of 420.
    /// </summary>
    public static Signal Clang(double hertz, double decay) =>
        (
            Struck(hertz, decay, 1, 1.59, 2.32) * 0.7
            + Struck(hertz * 2.94, decay, 1, 1.42, 1.85, 2.31) * 0.7
            + Blasts.Crack(3500) * 1.2
        ).Drive(1.4);

    /// <summary>Heavy parts locking together.</summary>
    public static Signal Clunk(double hertz) =>
        (Clang(hertz, 0.035) * 0.7 + Blasts.Thump(hertz / 3, 0.035) + Tick(hertz * 4).At(0.045) * 0.4).Peak(1);

    /// <summary>
    /// Each tooth is 70 higher than the one before: three give 900, 970 and 1040.
    /// </summary>
    public static Signal Ratchet(int teeth, double interval) =>
        Signal.Series(teeth, interval, i => Tick(900 + i * 70)).Peak(1);

    /// <summary>
    /// Pieces are 0.075 apart with up to 0.05 of random delay, so they sound uneven but keep their
    /// order. Each is 0.84 times as loud as the last.
    /// </summary>
    public static Signal Scrap(int pieces) =>
        Signal
            .Series(
                pieces,
                0.075,
                i => Clang(Dice.Between(420, 1500), 0.04).At(Dice.Between(0, 0.05)) * Math.Pow(0.84, i)
            )
            .Peak(1);

    public static Signal Steam(double seconds) =>
        Noise(seconds).BandPass(Sweep(6000, 2800, seconds), 1.2).Decay(seconds * 0.4, 0.025).Peak(1);

    /// <summary>
    /// The ring enters 40% of the way through the swing and is peaked at 0.4 before mixing, so it
    /// stays under the swish.
    /// </summary>
    public static Signal Blade(double seconds) =>
        (
            Swish(700, 6000, seconds) + Struck(2500, 0.13, 1, 1.41, 2.13).Fade(0.03, 0.1).At(seconds * 0.4).Peak(0.4)
        ).Peak(1);

    /// <summary>
    /// Loudness falls by 0.91 a shard, leaving the last of 14 at about 0.29. The crackle lasts 0.3
    /// seconds however many shards there are.
    /// </summary>
    public static Signal Shatter(int shards) =>
        (
            Signal.Series(
                shards,
                0.024,
                i => Struck(Dice.Between(1900, 5200), 0.04, 1, 1.53, 2.2).At(Dice.Between(0, 0.02)) * Math.Pow(0.91, i)
            ) + Crackle(Sweep(900, 30, 0.3), 0.3).HighPass(2800).Decay(0.1).Peak(1.6)
        ).Peak(1);

    /// <summary>Glints in the key of C, which is the home music's.</summary>
    public static Signal Sparkle(double seconds) =>
        Signal
            .Series((int)(seconds / 0.05), 0.05, _ => Struck(2093 * Pentatonic[(int)Dice.Between(0, 7.99)], 0.06, 1, 2))
            .Decay(seconds * 0.6)
            .Reverb(0.4)
            .Peak(1);

    public static Signal Clink(double hertz) => Struck(hertz, 0.05, 1, 1.51, 2.47).Peak(1);

    /// <summary>
    /// The random delay of up to 0.03 is shorter than the 0.055 spacing, so coins never swap
    /// places.
    /// </summary>
    public static Signal Coins(int count) =>
        Signal
            .Series(count, 0.055, i => Clink(Dice.Between(2200, 3500)).At(Dice.Between(0, 0.03)) * Math.Pow(0.96, i))
            .Peak(1);

    /// <summary>
    /// The pitch springs from 0.55 to 1.5 times hertz, so 300 goes from 165 towards 450.
    /// </summary>
    public static Signal Boing(double hertz) =>
        Fm(Settle(hertz * 0.55, hertz * 1.5, 0.09).Wobble(24, 0.1), 1, Settle(2, 0.3, 0.1), 0.42).Decay(0.12, 0.003);

    public static Signal Bubbles(int count) =>
        Signal
            .Series(count, 0.06, _ => Pop(Dice.Between(250, 450), Dice.Between(700, 1500)).At(Dice.Between(0, 0.03)))
            .Peak(1);

    public static Signal Squelch(double seconds) =>
        (Noise(seconds) * 0.4 + Crackle(400, seconds))
            .BandPass(Sweep(1900, 330, seconds).Jitter(45, 0.4), 5)
            .Decay(seconds * 0.4)
            .Drive(2);

    /// <summary>A rough voice that opens from "oh" to "ah" and sags shut again.</summary>
    public static Signal Groan(double hertz, double seconds)
    {
        // For a hertz of 100 the voice goes from 90 up to 118 at 30% of its length, then down to
        // 68.
        var pitch = Through((0, hertz * 0.9), (seconds * 0.3, hertz * 1.18), (seconds, hertz * 0.68)).Jitter(40, 0.06);
        // The mouth is widest at 35%, just after the pitch peaks. These values ignore hertz, so
        // high and low voices share one throat.
        var jaw = Through((0, 380), (seconds * 0.35, 720), (seconds, 360));
        // A saw an octave down adds weight and noise adds breath. Both pass through the vowel
        // filter with the main voice, so they sound like one throat. The cast turns 29 into a
        // Contour so that Jitter can be called on it.
        return (Saw(pitch, seconds) + Saw(pitch * 0.5, seconds) * 0.4 + Noise(seconds) * 0.35)
            .Vowel(jaw, jaw * 1.65)
            .Tremolo(((Contour)29).Jitter(10, 0.3), 0.45)
            .Fade(seconds * 0.1, seconds * 0.45)
            .Drive(1.8);
    }

    /// <summary>
    /// Drive acts on the sum, so the low groan, the high one and the rumble distort together as one
    /// animal.
    /// </summary>
    public static Signal Bellow(double hertz, double seconds) =>
        (
            Groan(hertz, seconds)
            + Groan(hertz * 2.9, seconds * 0.92).Speed(1.35) * 0.55
            + Blasts.Rumble(seconds).Swell(0.2) * 0.4
        )
            .Drive(3)
            .Reverb(0.35, 1.3)
            .Peak(1);

    /// <summary>
    /// Here seconds is the spacing of the wails, not the whole length: three wails at 1 start at 0,
    /// 1 and 2. Each sounds for 85% of its slot, which leaves a gap before the next.
    /// </summary>
    public static Signal Siren(double hertz, int wails, double seconds) =>
        Signal
            .Series(
                wails,
                seconds,
                _ =>
                    Saws(Settle(hertz * 0.62, hertz, seconds * 0.2), seconds * 0.85, 0.012)
                        .Drive(2)
                        .LowPass(2200, 1.6)
                        .Fade(0.02, 0.08)
            )
            .Reverb(0.3)
            .Peak(1);
}
