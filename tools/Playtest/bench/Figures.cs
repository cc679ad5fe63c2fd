using System.Diagnostics;
using System.Globalization;

namespace Valdrun.Playtest;

/// <summary>Named measures, which travel from one process to another as <c>name: value</c> lines.</summary>
internal sealed class Figures : OrderedDictionary<string, double>
{
    public const double Megabyte = 1 << 20;

    /// <summary>The most memory that this process has had resident, in megabytes.</summary>
    public static double PeakMemory => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    public static Figures Parse(string lines)
    {
        Figures figures = [];
        foreach (var line in lines.Split('\n'))
        {
            if (
                line.Split(": ") is [var name, var text]
                && double.TryParse(text, CultureInfo.InvariantCulture, out var value)
            )
                figures[name] = value;
        }
        return figures;
    }

    public static void Print(string name, double value) =>
        Console.WriteLine($"{name}: {value.ToString(value < 100 ? "0.####" : "0", CultureInfo.InvariantCulture)}");

    public void Print(string prefix = "")
    {
        foreach (var (name, value) in this)
            Print(prefix + name, value);
    }
}
