using System.Diagnostics;
using System.Globalization;

namespace Valdrun.Playtest;

/// <summary>The measures of the benchmark. Each gets a fresh process, so that none warms or swells another.</summary>
internal static class Probe
{
    private const string LaunchVariable = "VALDRUN_LAUNCHED_AT";

    /// <summary>Each takes the number of a level.</summary>
    public static readonly OrderedDictionary<string, Func<int, Figures>> All = new()
    {
        ["floor"] = _ => FloorProbe.Measure(),
        ["start"] = _ => StartProbe.Measure(),
        ["battle"] = BattleProbe.Measure,
        ["update"] = HeadlessProbes.Update,
        ["crowd"] = _ => HeadlessProbes.Crowd(),
        ["growth"] = _ => HeadlessProbes.Growth(),
    };

    /// <summary>In milliseconds. The system's own record of the start is the coarser one.</summary>
    public static double SinceLaunch =>
        long.TryParse(Environment.GetEnvironmentVariable(LaunchVariable), out var launch)
            ? Stopwatch.GetElapsedTime(launch).TotalMilliseconds
            : (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public static Figures Run(string name, int level = 1)
    {
        var start = ChildProcess.With(
            "bench",
            "--probe",
            name,
            "--level",
            level.ToString(CultureInfo.InvariantCulture)
        );
        start.Environment[LaunchVariable] = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);
        using var process = Process.Start(start)!;
        var (output, complaints) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.WaitForExit();
        return process.ExitCode == 0
            ? Figures.Parse(output.Result)
            : throw new InvalidOperationException($"The probe \"{name}\" failed.\n{complaints.Result}");
    }
}
