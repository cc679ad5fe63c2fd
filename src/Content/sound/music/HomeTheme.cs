/*
 * Builds the home screen's music as a Song of four eight-bar sections. Compose gives the same tune
 * to the whistle, the marimba and then the brass, with a different melody and chords for Stroll in
 * between. Accompaniment that repeats under the tune is placed by a loop over its three sections,
 * while Stroll gets its own calls. The fills rely on neighbouring patterns ending a bar early.
 */
using Valdrun.Engine.Synth;

namespace Valdrun.Content;

/// <summary>The home screen: a jaunty workshop march in C. The tune is whistled, answered, left for a stroll, and played by all.</summary>
public static class HomeTheme
{
    private const int Verse = 0;
    private const int Answer = 8;
    private const int Stroll = 16;
    private const int Finale = 24;
    private const int End = 32;

    /// <summary>
    /// The comma splits a bar: F and G take 8 units each, to suit the tune's seventh bar, which
    /// turns from A5 G5 F5 A5 to G5 F5 D5 B4.
    /// </summary>
    private const string Chords = "C Am F G C E7 F,G C";
    private const string StrollChords = "F G Em Am Dm D7 G G7";

    private const string Tune = """
        E5:3 G5:1 E5:2 C5 G4:4 C5:2 D5      | E5:3 A5:1 E5:2 C5 A4:4 r:2 G4  |
        A4:3 C5:1 F5:2 A5 G5:3 F5:1 E5:2 F5 | D5:6 B4:2 G4:4 r               |
        E5:3 G5:1 E5:2 C5 G4:4 C5:2 D5      | E5:3 G#5:1 B5:2 G#5 E5:4 D5:2 E5 |
        A5:3 G5:1 F5:2 A5 G5:3 F5:1 D5:2 B4 | C5:4 G4:2 E5 C5:4 r            |
        """;

    private const string Counter = "G4:8 E4 | A4 E4 | F4 A4 | B4 D4:4 F4 | E4:8 G4 | G#4 B4 | C5 B4:4 G4 | E4:12 r:4 |";

    /// <summary>
    /// The bar lines are not one bar apart here: r:48 rests for three bars, and 10 + 1 + 1 + 2 + 2
    /// fills the fourth. The bell thus answers at the ends of the tune's two halves, while the tune
    /// holds a note and then rests.
    /// </summary>
    private const string Twinkles = "r:48 | r:10 G5:1 B5 D6:2 G6 | r:48 | r:10 G5:1 C6 E6:2 C6 |";

    /// <summary>
    /// A rest takes the carried length as well: G5:2 r G5 r in the last bar is four times 2.
    /// </summary>
    private const string StrollTune = """
        A5:6 G5:2 F5:4 C5 | B4:2 D5 G5:6 F5:2 E5 D5 | G5:6 E5:2 B4:4 G5  | E5:2 A5 C6:6 B5:2 A5 G5 |
        F5:6 E5:2 D5:4 A5 | F#5:6 E5:2 D5:4 C6      | B5:4 A5:2 G5 D5:4 B4 | G5:2 r G5 r F5 D5 B4 D5 |
        """;

    public static Song Compose()
    {
        var song = new Song(116, End, swing: 0.22);

        song.Track(Band.Whistle, -1, reverb: 0.3).Melody(Verse, Tune);
        song.Track(Band.Marimba, 0, pan: -0.15).Melody(Answer, Tune);
        song.Track(Band.Whistle, -2, reverb: 0.45).Melody(Stroll, StrollTune);
        song.Track(Band.Brass, 0, pan: 0.1, reverb: 0.3).Melody(Finale, Tune);
        song.Track(Band.Bell, -9, pan: 0.45, reverb: 0.5)
            .Melody(Verse, Twinkles)
            .Melody(Answer, Twinkles)
            .Melody(Finale, Tune, octaves: 1);
        song.Track(Band.Horn, -8, pan: 0.35, reverb: 0.4).Melody(Answer, Counter).Melody(Finale, Counter);

        // Strum and tuba are kept in variables because the loop adds to the same two tracks for
        // each section that uses Chords.
        var strum = song.Track(Band.Pluck, -12, pan: -0.45);
        var tuba = song.Track(Band.Tuba, -4, reverb: 0.05);
        foreach (int bar in new[] { Verse, Answer, Finale })
        {
            strum.Follow(bar, Chords, "..x- ..xx ..x- .xx-", "G3");
            tuba.Follow(bar, Chords, "1--. 5--. 1--. 5-3-", "F2");
        }
        tuba.Follow(Stroll, StrollChords, "1--- --5- 8--- 5---", "D2");
        // The marimba is free to accompany here, since its turn with the tune ended with Answer.
        song.Track(Band.Marimba, -11, pan: -0.4).Follow(Stroll, StrollChords, "1.5. 8.5. 3.5. 8.53", "G3");
        song.Track(Band.Strings, -16, pan: 0.3, reverb: 0.6)
            .Follow(Stroll, StrollChords, "x--- ---- ---- ----", "A3")
            .Follow(Finale, Chords, "x--- ----", "G3");

        song.Track(Drums.Kick, -4, reverb: 0)
            .Beat(Verse, 16, "x... .... x... .... x... .... x..o ..o.")
            .Beat(Stroll, 8, "x... ..o. .... ....")
            .Beat(Finale, 8, "x... ..o. x... ....");
        song.Track(Drums.Clap, -11, pan: 0.1).Beat(Verse, 16, ".... x...");
        // Seven bars from 8 end before the fill in bar 15, and the block's seven from 16 likewise
        // leave bar 23 to the second fill.
        song.Track(Drums.Snare, -10)
            .Beat(Answer, 7, ".... o..o .... o.oo")
            .Beat(Stroll - 1, 1, ".... o..o x.oo xoxx")
            .Beat(Finale - 1, 1, "x... x... oooo xoxx")
            .Beat(Finale, 8, "...o x..o .o.o x.oo");
        // End serves as a bar count here, which covers the whole song only because Verse is 0.
        song.Track(Drums.Shaker, -20, pan: 0.5).Beat(Verse, End, "o.xo");
        song.Track(Drums.Block, -17, pan: -0.6).Beat(Stroll, 7, ".... x... ..o. x...");
        song.Track(Drums.Crash, -14, pan: -0.3).Melody(Stroll, "C4").Melody(Finale, "C4");
        return song;
    }
}
