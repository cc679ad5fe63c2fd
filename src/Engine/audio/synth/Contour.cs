namespace Valdrun.Engine.Synth;

/// <summary>A pitch, a cutoff or a gain as a function of seconds. A plain number is a flat contour.</summary>
public sealed class Contour(Func<double, double> valueAt)
{
    public double this[double seconds] => valueAt(seconds);

    public static implicit operator Contour(double value) => new(_ => value);

    public static Contour operator *(Contour contour, double factor) => new(t => contour[t] * factor);

    /// <summary>Moves by equal musical intervals, then holds.</summary>
    public static Contour Sweep(double from, double to, double seconds) =>
        new(t => from * Math.Pow(to / from, Math.Min(t / seconds, 1)));

    /// <summary>Moves fast at first and settles, as the pitch of a struck drum does.</summary>
    public static Contour Settle(double from, double to, double timeConstant) =>
        new(t => to + (from - to) * Math.Exp(-t / timeConstant));

    /// <summary>Eases through the points, then holds the last.</summary>
    public static Contour Through(params (double Time, double Value)[] points) =>
        new(t =>
        {
            for (int i = 1; i < points.Length; i++)
            {
                if (t >= points[i].Time)
                    continue;
                var (from, to) = (points[i - 1], points[i]);
                double x = Math.Max(0, (t - from.Time) / (to.Time - from.Time));
                return double.Lerp(from.Value, to.Value, x * x * (3 - 2 * x));
            }
            return points[^1].Value;
        });

    /// <summary>Adds vibrato. The depth is a fraction of the value and grows in over the onset.</summary>
    public Contour Wobble(double hertz, double depth, double onset = 0) =>
        new(t => this[t] * (1 + depth * (t < onset ? t / onset : 1) * Math.Sin(Math.Tau * hertz * t)));

    /// <summary>Jumps to a new random offset so many times a second, as an electric arc does.</summary>
    public Contour Jitter(double hertz, double depth)
    {
        double[] offsets = [.. Enumerable.Range(0, 97).Select(_ => Dice.Between(-depth, depth))];
        return new(t => this[t] * (1 + offsets[(int)(t * hertz) % offsets.Length]));
    }
}
