/*
 * Lists the announcer's phrases and the victory and defeat music. Most go through Sting, which
 * plays a melody on one instrument and drops a drum accent at a given second. Volley and Roll add
 * snare strokes, and Triumph layers three parts of its own. Accents are timed by hand, so melody,
 * step and accent must change together.
 */
using Valdrun.Engine.Synth;
using static AudioGroupConstrant;
using static Valdrun.Content.Blasts;
using static Valdrun.Content.Foley;
using static Valdrun.Engine.Synth.Phrase;

namespace Valdrun.Content;

/// <summary>The announcer, who speaks in short phrases of brass and drums, and the two endings.</summary>
internal static class Stings
{
    /// <summary>
    /// Each accent falls on the last chord: wave_start has 2 + 2 + 1 steps at 0.1, so 0.5.
    /// intro_level delays its sting by 0.3, the time six roll strokes take at 0.05. In Lose, the
    /// timpani at 1.32 meets the final note after twelve steps of 0.11.
    /// </summary>
    public static SoundRecipe[] All =>
        [
            new(announcer_intro_1, 0.7, () => Sting(Band.Brass, 0.1, "D3+A3:1 r D3+A3 r Eb3+Bb3+Eb4:5", 0.4)),
            new(intro_level, 0.75, () => Roll(6) + Sting(Band.Brass, 0.085, "A4:1 A4 A4 D4+A4+D5:6", 0.255).At(0.3)),
            new(wave_start, 0.75, () => Sting(Band.Horn, 0.1, "D4+D3:2 A4+A3 F4+F3:1 D4+A4+D5:6", 0.5)),
            new(
                announcer_low_health,
                0.55,
                () => Signal.Series(2, 0.5, _ => Heartbeat() + Play(Band.Chip, 0.12, "A5:1 Eb5") * 0.5)
            ),
            new(announcer_enemy_low_health, 0.6, () => Sting(Band.Lead, 0.075, "A4:1 Bb4 B4 C5 C#5+A5:4", 0.3)),
            new(annoucer_enemy_die_1, 0.65, () => Sting(Band.Brass, 0.09, "F4+A4:1 r A4+D5+F5:5", 0.18)),
            new(annoucer_enemy_die_2, 0.65, () => Sting(Band.Brass, 0.075, "D5:1 F5 G5 r D5+F5+A5+D6:6", 0.3)),
            new(announcer_received_booster_double_shot, 0.6, () => Volley(2, "D5+A5:2 F5+C6:4")),
            new(announcer_received_booster_triple_shot, 0.6, () => Volley(3, "D5+A5:2 F5+C6 A5+D6:5")),
            new(Victory, 0.85, Triumph),
            new(
                Lose,
                0.7,
                () => Play(Band.Muted, 0.11, "A3:4 Ab3 G3 F#3:13").Reverb(0.25) + Drums.Timpani(62).At(1.32) * 0.5
            ),
        ];

    /// <summary>
    /// The drums join before the reverb, so melody and accent share one room.
    /// </summary>
    private static Signal Sting(Instrument instrument, double step, string melody, double accent) =>
        (Play(instrument, step, melody) + (Drums.Timpani(73) * 0.5 + Drums.Crash().Decay(0.5) * 0.2).At(accent)).Reverb(
            0.3,
            1
        );

    /// <summary>
    /// The roll grows louder: of six strokes the first is at 0.15 and the last at about 0.44. 0.35
    /// * i is computed first as a double, so the division keeps its fraction.
    /// </summary>
    private static Signal Roll(int strokes) =>
        Signal.Series(strokes, 0.05, i => Drums.Snare() * (0.15 + 0.35 * i / strokes));

    private static Signal Heartbeat() => Thump(58, 0.05) + Thump(50, 0.06).At(0.17) * 0.8;

    /// <summary>
    /// Snares are 0.14 apart, which is two steps of 0.07, so each shot meets a chord written with
    /// length 2.
    /// </summary>
    private static Signal Volley(int shots, string melody) =>
        (Signal.Series(shots, 0.14, _ => Drums.Snare()) * 0.5 + Play(Band.Lead, 0.07, melody)).Reverb(0.25);

    /// <summary>
    /// All three parts count the same steps. The brass reaches its last note after 15 of them, at
    /// 1.5 seconds, together with the horn chord, the low timpani note and the crash. A change to
    /// one part must keep that total.
    /// </summary>
    private static Signal Triumph() =>
        (
            Play(Band.Brass, 0.1, "G4:1 C5 E5 G5:3 E5:1 G5:2 A5:3 F5:1 B5:2 C6:12")
            + Play(Band.Horn, 0.1, "r:3 C3+G3+E4:6 F3+A3+F4:4 G3+B3+D4:2 C3+G3+E4+C5:12") * 0.7
            + Play(Drums.Timpani, 0.1, "r:3 C3:6 F2:4 G2:1 G2 C2") * 0.6
            + (Drums.Crash() * 0.3 + Sparkle(1.2) * 0.2).At(1.5)
        ).Reverb(0.35, 1.4);
}
