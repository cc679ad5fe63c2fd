namespace Valdrun.Engine.Synth;

/// <summary>A stereo loop in four-four time. Whatever rings past its last bar sounds in its first, so it has no seam.</summary>
/// <param name="swing">How late every second sixteenth falls, as a fraction of one.</param>
public sealed class Song(double beatsPerMinute, int bars, double swing = 0)
{
    private const double TargetLoudness = 0.17;
    private const double RoomSeconds = 1.5;

    private readonly List<Track> tracks = [];

    public double Seconds => bars * Notation.Bar * Step;

    internal double Step => 15 / beatsPerMinute;

    /// <summary>Adds a part. Instruments are equally loud at 0 decibels; the pan runs from -1 (left) to 1.</summary>
    public Track Track(Instrument instrument, double decibels, double pan = 0, double reverb = 0.2)
    {
        tracks.Add(new Track(instrument, Math.Pow(10, decibels / 20), pan, reverb));
        return tracks[^1];
    }

    /// <summary>The samples, left and right in turn.</summary>
    public float[] Render()
    {
        int length = Signal.Count(Seconds);
        var (left, right, room) = (new float[length], new float[length], new float[length]);
        foreach (var track in tracks)
            track.Render(this, left, right, room);
        Effects.Room(new(room), RoomSeconds).AddTo(left, 0, 1);
        Effects.Room(new(room), RoomSeconds, skew: 29).AddTo(right, 0, 1);

        float gain = (float)(TargetLoudness / Meter.Loudness(new(left), 4));
        for (int i = 0; i < length; i++)
            (left[i], right[i]) = (left[i] * gain, right[i] * gain);
        Limiter.Apply(loop: true, left, right);

        var stereo = new float[length * 2];
        for (int i = 0; i < length; i++)
            (stereo[2 * i], stereo[2 * i + 1]) = (left[i], right[i]);
        return stereo;
    }

    internal int SampleOf(int sixteenth) => Signal.Count((sixteenth + sixteenth % 2 * swing) * Step);
}
