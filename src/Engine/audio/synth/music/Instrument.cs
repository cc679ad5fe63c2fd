namespace Valdrun.Engine.Synth;

/// <summary>Renders one note, held for the given time. It may ring on for longer.</summary>
public delegate Signal Instrument(double hertz, double seconds);
