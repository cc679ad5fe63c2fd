namespace Valdrun.Engine.Synth;

/// <summary>Reads the three ways of writing music. Time counts sixteenths, sixteen to a bar.</summary>
public static class Notation
{
    public const int Bar = 16;

    /// <summary>
    /// A tune, as in <c>"E5:3 G#5:1 r:4 C4+E4:8 |"</c>: a pitch, several joined by +, or r for a rest, then a length,
    /// which holds until the next one is given. A bar line must fall at the end of a bar.
    /// </summary>
    public static List<Note> Melody(string text)
    {
        List<Note> notes = [];
        var (time, length) = (0, 4);
        foreach (string word in Words(text))
        {
            if (word == "|")
            {
                if (time % Bar != 0)
                    throw new FormatException($"A bar line falls on sixteenth {time} of \"{text}\".");
                continue;
            }
            string[] parts = word.Split(':');
            if (parts.Length > 1)
                length = int.Parse(parts[1]);
            if (parts[0] != "r")
                notes.AddRange(parts[0].Split('+').Select(pitch => new Note(time, length, Key(pitch))));
            time += length;
        }
        return notes;
    }

    /// <summary>A drum pattern, a letter to a sixteenth and repeated to fill the bars: x is a hit, o a soft one.</summary>
    public static IEnumerable<Note> Beat(string pattern, int bars)
    {
        string steps = string.Concat(Words(pattern));
        for (int time = 0; time < bars * Bar; time++)
            if (steps[time % steps.Length] is var step and not '.')
                yield return new Note(time, 1, 60, step == 'x' ? 1 : 0.5);
    }

    /// <summary>
    /// An accompaniment. The chords are a word to a bar, as in <c>"C Am F,G7"</c>. The pattern is a letter to a sixteenth:
    /// 1, 3, 5 and 8 play that degree, x the whole chord, a dash holds and a dot rests.
    /// Roots and whole chords lie in the octave above <paramref name="lowest"/>, which keeps the voices close.
    /// </summary>
    public static IEnumerable<Note> Accompaniment(string chords, string pattern, string lowest)
    {
        string[] bars = Words(chords);
        string steps = string.Concat(Words(pattern));
        int floor = Key(lowest);
        for (int time = 0; time < bars.Length * Bar; time++)
        {
            char step = steps[time % steps.Length];
            if (step is '.' or '-')
                continue;
            int length = 1;
            while (steps[(time + length) % steps.Length] == '-')
                length++;
            string[] shared = bars[time / Bar].Split(',');
            foreach (int key in Keys(shared[time % Bar * shared.Length / Bar], step, floor))
                yield return new Note(time, length, key, time % 4 == 0 ? 1 : 0.85);
        }
    }

    private static IEnumerable<int> Keys(string chord, char step, int floor)
    {
        int root = Above(floor, Semitone(chord));
        int third = root + (chord.Contains('m') ? 3 : 4);
        int[] tones = chord.EndsWith('7') ? [root, third, root + 7, root + 10] : [root, third, root + 7];
        return step switch
        {
            '1' => [root],
            '3' => [third],
            '5' => [root + 7],
            '8' => [root + 12],
            'x' => tones.Select(tone => Above(floor, tone)),
            _ => throw new FormatException($"'{step}' is not a step of an accompaniment."),
        };
    }

    private static int Above(int floor, int key) => floor + ((key - floor) % 12 + 12) % 12;

    private static int Key(string pitch) => Semitone(pitch) + 12 * (int.Parse(pitch[^1..]) + 1);

    private static int Semitone(string name)
    {
        int natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"\"{name}\" is not a pitch.");
        return natural + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);
    }

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
