namespace Valdrun.Engine.Synth;

/// <summary>Short tunes for jingles and stings.</summary>
public static class Phrase
{
    /// <summary>Plays a <see cref="Notation.Melody"/> whose sixteenths last <paramref name="step"/> seconds.</summary>
    public static Signal Play(Instrument instrument, double step, string melody) =>
        Signal
            .Mix(
                Notation.Melody(melody).Select(note => (instrument(note.Hertz, note.Length * step), note.Start * step))
            )
            .Peak(1);
}
