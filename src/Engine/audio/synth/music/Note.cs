namespace Valdrun.Engine.Synth;

/// <summary>A note of a score. Start and length count sixteenths; the key counts semitones, with middle C at 60.</summary>
public readonly record struct Note(int Start, int Length, int Key, double Strength = 1)
{
    public double Hertz => 440 * Math.Pow(2, (Key - 69) / 12.0);
}
