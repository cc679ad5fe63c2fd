/*
 * Gathers the notes of a part as text is added, and mixes them into buffers owned by the song.
 * Melody, Beat and Follow parse their text and pass the notes through Add, which shifts them to
 * their bar and returns the track for chaining. Render then adds onto what other tracks have left
 * in the buffers.
 */
namespace Valdrun.Engine.Synth;

/// <summary>One instrument's part in a song. Bars count from 0; <see cref="Notation"/> explains the texts.</summary>
public sealed class Track(Instrument instrument, double gain, double pan, double reverb)
{
    private readonly List<Note> notes = [];

    public Track Melody(int bar, string melody, int octaves = 0) =>
        Add(bar, Notation.Melody(melody).Select(note => note with { Key = note.Key + 12 * octaves }));

    public Track Beat(int bar, int bars, string pattern) => Add(bar, Notation.Beat(pattern, bars));

    public Track Follow(int bar, string chords, string pattern, string lowest) =>
        Add(bar, Notation.Accompaniment(chords, pattern, lowest));

    internal void Render(Song song, float[] left, float[] right, float[] room)
    {
        // Equal-power panning: pan 0 gives both sides about 0.707, and pan -1 gives left 1 and
        // right 0.
        var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        // PERF: a part repeats a few dozen notes hundreds of times, so each is rendered once.
        foreach (var alike in notes.GroupBy(note => (note.Hertz, note.Length)))
        {
            var sound = instrument(alike.Key.Hertz, alike.Key.Length * song.Step);
            // Measured before Strength is applied, so soft notes stay softer.
            double level = gain / Meter.Loudness(sound, 0.1);
            foreach (var note in alike)
            {
                int start = song.SampleOf(note.Start);
                sound.AddTo(left, start, level * note.Strength * toLeft);
                sound.AddTo(right, start, level * note.Strength * toRight);
                sound.AddTo(room, start, level * note.Strength * reverb);
            }
        }
    }

    private Track Add(int bar, IEnumerable<Note> added)
    {
        notes.AddRange(added.Select(note => note with { Start = note.Start + bar * Notation.Bar }));
        return this;
    }
}
