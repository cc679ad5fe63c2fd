/*
 * Turns short written melodies and accompaniments into notes and compares their starts, lengths
 * and keys, where A4 is key 69.
 */
using Valdrun.Engine.Synth;

namespace Valdrun.Tests;

public class NotationTests
{
    [Fact]
    public void A_melody_keeps_its_last_length_and_checks_its_bars()
    {
        // Bb4 names no length and keeps the 2 before it, and the rest moves the next start from 4
        // to 8. The bar adds up to 2 + 2 + 4 + 8 = 16, while 15 throws.
        Assert.Equal(
            [new(0, 2, 69), new(2, 2, 70), new(8, 8, 60), new(8, 8, 66)],
            Notation.Melody("A4:2 Bb4 r:4 C4+F#4:8 |")
        );
        Assert.Throws<FormatException>(() => Notation.Melody("A4:15 |"));
    }

    [Fact]
    public void An_accompaniment_follows_chords_that_share_a_bar()
    {
        // Each chord gets 8 of the 16 steps. The 3 gives the third of Bbm for three steps, and the
        // x gives all four notes of G7 for eight.
        var notes = Notation.Accompaniment("Bbm,G7", "3--. .... x--- ----", "C4");

        Assert.Equal(
            [(0, 3, 73), (8, 8, 67), (8, 8, 71), (8, 8, 62), (8, 8, 65)],
            notes.Select(n => (n.Start, n.Length, n.Key))
        );
    }
}
