/*
 * Builds the battle music as a Song. The constants say on which bar a section starts, the strings
 * hold the tunes and chords, and Compose lays these onto instrument tracks and returns the song. A
 * Melody, Follow or Beat call places its material from the bar it is given, and a track rests
 * where no call covers it. Moving a section constant shifts where parts begin but does not stretch
 * their notes, chords or literal bar counts, so those have to change with it.
 */
using Valdrun.Engine.Synth;

namespace Valdrun.Content;

/// <summary>The battles: a galloping call to arms in D minor, with a soaring chorus and a quiet stretch to take aim in.</summary>
public static class BattleTheme
{
    /// <summary>
    /// Bars count from zero. Muster lasts four bars and each later section eight, up to End at 36,
    /// which is also the length handed to the Song.
    /// </summary>
    private const int Muster = 0;
    private const int Verse = 4;
    private const int Answer = 12;
    private const int Chorus = 20;
    private const int Lull = 28;
    private const int End = 36;

    private const string MusterChords = "Dm Dm Bb C";
    private const string Chords = "Dm Dm Bb C Dm F Gm A";
    private const string ChorusChords = "Bb C Am Dm Gm C F A";
    private const string LullChords = "Gm Dm Gm Dm Eb Bb A A7";

    /// <summary>
    /// Lengths add up to 16 in a bar, and a note without one takes the last length given: D4:3 A4
    /// D5:10 is 3 + 3 + 10.
    /// </summary>
    private const string Call = "D4:3 A4 D5:10 | r:8 C5:3 A4 C5:2 | D5:3 Bb4 F4:10 | G4:3 C5 E5:6 C5:2 A4 |";

    private const string Tune = """
        D5:3 D5 A4:2 D5 E5 F5:4 | E5:3 D5 C5:2 D5:6 r:2 | D5:3 D5 Bb4:2 D5 F5 Bb5:4 | A5:3 G5 E5:2 G5:6 r:2  |
        D5:3 D5 A4:2 D5 E5 F5:4 | A5:3 G5 F5:2 C6:4 A5  | Bb5:3 A5 G5:2 D5:4 G5     | A5:6 G5:1 F5 E5:4 C#5 |
        """;

    /// <summary>
    /// A length carries over the bar line too: F4 and Bb4 in the third bar last 8 each, from the
    /// A4:8 before them.
    /// </summary>
    private const string Counter = "F4:16 | A4:8 F4 | F4 Bb4 | C5 E4 | F4:16 | C5:8 A4 | Bb4 G4 | E4 A4 |";

    private const string ChorusTune = """
        F5:6 G5:2 F5:4 D5   | E5:6 F5:2 G5:8     | A5:6 G5:2 E5:4 C5    | D5:4 E5 F5 A5      |
        Bb5:6 A5:2 G5:4 Bb5 | C6:6 Bb5:2 G5:4 E5 | F5:3 G5 A5:2 C6:4 A5 | C#6:6 A5:2 E5:4 A5 |
        """;

    private const string LullTune = """
        G5:3 G5 D5:2 G5 A5 Bb5:4 | A5:3 F5 D5:10 | G5:3 G5 D5:2 G5 Bb5 D6:4 | A5:3 F5 A5:10      |
        G5:3 Eb5 G5:2 Bb5:8      | F5:3 D5 F5:2 Bb5:8 | A5:3 E5 C#5:2 E5:4 A5 | G5:2 E5 C#5 A4 C#5 E5 G5 A5 |
        """;

    public static Song Compose()
    {
        var song = new Song(148, End);

        song.Track(Band.Brass, 0, reverb: 0.3).Melody(Verse, Tune).Melody(Chorus, ChorusTune);
        song.Track(Band.Lead, -1, pan: -0.1).Melody(Answer, Tune);
        song.Track(Band.Marimba, -1, pan: 0.15, reverb: 0.45).Melody(Lull, LullTune);
        song.Track(Band.Horn, -2, pan: 0.2, reverb: 0.45).Melody(Muster, Call);
        // Against the lead in Answer the horn has its own line; in Chorus it doubles the brass an
        // octave lower, F5 becoming F4.
        song.Track(Band.Horn, -7, pan: 0.4, reverb: 0.4)
            .Melody(Answer, Counter)
            .Melody(Chorus, ChorusTune, octaves: -1);

        // With one chord to a bar, 4 + 8 chords last until bar 12, so the pluck rests through
        // Answer while the brass chords take over.
        song.Track(Band.Pluck, -11, pan: -0.5)
            .Follow(Muster, MusterChords + " " + Chords, "1.11 5.11 8.11 5.35", "A3")
            .Follow(Chorus, ChorusChords, "1358 5358", "A3");
        song.Track(Band.Brass, -13, pan: -0.4).Follow(Answer, Chords, "x-.x -.x- .... x.x.", "A3");
        song.Track(Band.Strings, -15, pan: 0.35, reverb: 0.6)
            .Follow(Verse, Chords, "x--- ---- ---- ----", "F3")
            .Follow(Chorus, ChorusChords + " " + LullChords, "x--- ---- ---- ----", "A3");
        // Here 4 + 8 + 8 chords fill the 20 bars before Chorus without a gap.
        song.Track(Band.Bass, -7.5, reverb: 0)
            .Follow(Muster, $"{MusterChords} {Chords} {Chords}", "1-11 1-11 1-11 8-5-", "A1")
            .Follow(Chorus, ChorusChords, "1-8- 1-8- 1-8- 158-", "A1")
            .Follow(Lull, LullChords, "1--1 --1- ---- ..5-", "A1");

        song.Track(Drums.Kick, -3.5, reverb: 0)
            .Beat(Muster, 20, "x... ..x. x... .... x... ..x. x.x. ...o")
            .Beat(Chorus, 8, "x...")
            .Beat(Lull, 8, "x..o ..x. .... ....");
        // Muster's pattern stops after three bars to leave bar 3 to the fill. The four-bar pattern
        // from Verse then runs six times, up to Lull, and the snare stays out until the last two
        // bars.
        song.Track(Drums.Snare, -6)
            .Beat(Muster, 3, "o.oo x.o. o.oo x.oo")
            .Beat(Verse - 1, 1, "o.oo x.oo xoxo xxxx")
            .Beat(Verse, 24, ".... x... .... x...  .... x... .... x..o  .... x... .... x...  .... x..o .o.. xoxx")
            .Beat(End - 2, 2, "o... o... o.o. o.o. oooo oooo xoxo xxxx");
        song.Track(Drums.Hat, -18, pan: 0.4).Beat(Verse, 8, "x.o.").Beat(Answer, 8, "x.oo").Beat(Lull, 8, "o.x.");
        song.Track(Drums.OpenHat, -18, pan: 0.4).Beat(Chorus, 8, "..x.");
        song.Track(Drums.Timpani, -7, pan: -0.25, reverb: 0.3)
            .Melody(Muster, "D2:16 | D2:12 A2:2 A2 | Bb2:16 | C3:8 G2:2 G2 A2 A2 |")
            .Melody(Chorus - 1, "r:8 E3:2 C#3 A2 A2 |");
        // Crash ignores its pitch, so C4 merely sets off a stroke.
        var crash = song.Track(Drums.Crash, -12, pan: -0.35);
        foreach (int bar in new[] { Muster, Verse, Answer, Chorus, Chorus + 4, Lull })
            crash.Melody(bar, "C4");
        return song;
    }
}
