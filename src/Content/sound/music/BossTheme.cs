/*
 * Builds the boss music as a Song, on the same plan of section bars, note strings and tracks as
 * the battle theme. Compose opens with guitar and bass on one riff, then hands the main tune from
 * brass to lead, thins out for Stalk, and brings the brass back for Climax. Chord strings are
 * joined where a part plays through two sections, so their chord counts must keep matching the
 * distances between the section constants.
 */
using Valdrun.Engine.Synth;

namespace Valdrun.Content;

/// <summary>The bosses: a grinding riff in E minor, under organ runs, a choir and war drums.</summary>
public static class BossTheme
{
    private const int Entrance = 0;
    private const int Verse = 4;
    private const int Answer = 12;
    private const int Stalk = 20;
    private const int Climax = 28;
    private const int End = 36;

    /// <summary>
    /// Eight chords for eight bars. The closing B is the dominant of E minor and pulls back to Em,
    /// on which both the repeat in Answer and the Stalk section begin.
    /// </summary>
    private const string Chords = "Em Em F Em C Am F B";
    private const string StalkChords = "Em Em F F Em Em C B";
    private const string ClimaxChords = "Am Em B Em C D B B7";

    private const string Riff = """
        E2:2 E2:1 E2 G2:2 E2:1 E2 Bb2:3 A2 G2:2 | E2:2 E2:1 E2 G2:2 E2:1 E2 F2:3 F2 D#2:2 |
        E2:2 E2:1 E2 G2:2 E2:1 E2 Bb2:3 A2 G2:2 | E2:2 E2:1 E2 C3:3 B2 Bb2:2 G2 F2        |
        """;

    private const string Tune = """
        E5:6 B4:2 E5 G5 F#5 E5 | B5:6 Bb5:2 B5:8      | C6:6 A5:2 F5 A5 C6 A5       | B5:6 G5:2 E5:8  |
        G5:3 G5 E5:2 G5:4 C6   | A5:3 A5 E5:2 A5:4 C6 | C6:3 A5 F5:2 C6:3 A5 F5:2 | B5:4 F#5 D#5 B4 |
        """;

    /// <summary>
    /// Some bars lean on a note a semitone low before settling: Bb5 for 4, then B5 for 12, the
    /// fifth of the Em beneath.
    /// </summary>
    private const string StalkTune = """
        E5:8 G5:4 B5 | Bb5:4 B5:12 | F5:8 A5:4 C6 | B5:4 C6:12 | E6:8 B5:4 G5 | Bb5:4 B5:12 | C6:4 G5 E5 C5 | B4 D#5 F#5 B5 |
        """;

    private const string ClimaxTune = """
        A4:4 C5 E5 A5     | G5:6 F#5:2 E5:8    | D#5:4 F#5 B5 A5            | G5:6 A5:2 B5:8 |
        C6:6 B5:2 G5:4 E5 | D6:6 C6:2 A5:4 F#5 | B5:3 C6 B5:2 A5:3 G5 F#5:2 | D#5:4 F#5 B5:8 |
        """;

    public static Song Compose()
    {
        var song = new Song(164, End);

        // Tune sounds an octave down here, E5 as E4, which leaves the written pitch to the lead in
        // Answer.
        song.Track(Band.Brass, 0, reverb: 0.3).Melody(Verse, Tune, octaves: -1).Melody(Climax, ClimaxTune);
        song.Track(Band.Lead, -1, pan: 0.1).Melody(Answer, Tune);
        song.Track(Band.Bell, -3, pan: 0.2, reverb: 0.7).Melody(Stalk, StalkTune);
        // Both horn entries shadow a melody one octave below the instrument that carries it: the
        // lead in Answer, the brass in Climax.
        song.Track(Band.Horn, -6, pan: -0.25, reverb: 0.4)
            .Melody(Answer, Tune, octaves: -1)
            .Melody(Climax, ClimaxTune, octaves: -1);

        song.Track(Band.Guitar, -2, pan: -0.15, reverb: 0.1).Melody(Entrance, Riff);
        // Verse strikes on steps 1, 3, 4, 5, 7, 8, 9, 12 and 15, the same rhythm as the riff's
        // first bar (2 1 1 2 1 1 3 3 2), so the drive goes on once the riff itself stops.
        song.Track(Band.Guitar, -7, pan: -0.45, reverb: 0.1)
            .Follow(Verse, Chords + " " + Chords, "1-11 1-11 1--1 --1-", "E2")
            .Follow(Stalk, StalkChords, "1--1 --.. .... ..11", "E2")
            .Follow(Climax, ClimaxChords, "1--- --1- ---- 1-11", "E2");
        song.Track(Band.Organ, -13, pan: 0.5, reverb: 0.35)
            .Follow(Answer, Chords, "8531 3585", "B3")
            .Follow(Climax, ClimaxChords, "1358", "B3");
        // The choir leaves out Answer, where the organ enters, and then holds 8 + 8 chords from
        // Stalk to the end.
        song.Track(Band.Choir, -13, pan: 0.3, reverb: 0.7)
            .Follow(Verse, Chords, "x--- ---- ---- ----", "E4")
            .Follow(Stalk, StalkChords + " " + ClimaxChords, "x--- ---- ---- ----", "B3");
        song.Track(Band.Bass, -8, reverb: 0)
            .Melody(Entrance, Riff)
            .Follow(Verse, Chords + " " + Chords, "1-1- 1-1- 1--1 --8-", "A1")
            .Follow(Stalk, StalkChords, "1--1 ---- ---- ..11", "A1")
            .Follow(Climax, ClimaxChords, "1-11", "A1");

        song.Track(Drums.Kick, -3.5, reverb: 0)
            .Beat(Entrance, 20, "x.oo ..oo x..x ..x.")
            .Beat(Stalk, 8, "x..x .... .... ..oo")
            .Beat(Climax, 8, "x.oo");
        // The counts leave room for the fills: seven bars from 20 end before the fill in bar 27,
        // and seven from 28 end before the one in bar 35.
        song.Track(Drums.Snare, -5)
            .Beat(Entrance, 20, ".... x... .... x...  .... x... .... x...  .... x... .... x...  .... x... xoxo xxxx")
            .Beat(Stalk, 7, ".... .... x... ....")
            .Beat(Climax - 1, 1, "o.o. oooo xoxo xxxx")
            .Beat(Climax, 7, ".... x...")
            .Beat(End - 1, 1, "x..x ..x. xoxo xxxx");
        song.Track(Drums.Hat, -17, pan: 0.4).Beat(Entrance, 12, "x.o.").Beat(Answer, 8, "xoxo");
        song.Track(Drums.OpenHat, -17, pan: 0.4).Beat(Climax, 8, "x.o.");
        song.Track(Drums.Timpani, -6, pan: 0.2, reverb: 0.4).Follow(Stalk, StalkChords, "1..1 ..5. .... 851.", "E2");
        var crash = song.Track(Drums.Crash, -11, pan: -0.35);
        foreach (int bar in new[] { Entrance, Verse, Answer, Stalk, Climax, Climax + 4 })
            crash.Melody(bar, "C4");
        return song;
    }
}
