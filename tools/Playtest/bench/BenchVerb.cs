using System.CommandLine;

namespace Valdrun.Playtest;

/// <summary>Measures a bare window and then the game, and prints each figure with its ratio to that floor.</summary>
internal static class BenchVerb
{
    // The hill level with the most pictures on screen, and a dark one whose wrecks glow. Try another with --probe.
    private const int BusyDaylightLevel = 9;
    private const int HeaviestLevel = 21;

    public static Command Create()
    {
        var probe = new Option<string>("--probe") { Description = "Take only this measure, in this process." };
        probe.AcceptOnlyFromAmong([.. Probe.All.Keys]);
        var level = new Option<int>("--level")
        {
            Description = "The level that a probe plays.",
            DefaultValueFactory = _ => BusyDaylightLevel,
        };
        var command = new Command("bench", "Measure speed and memory against a bare window.") { probe, level };
        command.SetAction(given =>
        {
            if (given.GetValue(probe) is { } name)
                Probe.All[name](given.GetValue(level)).Print();
            else
                Run();
        });
        return command;
    }

    private static void Run()
    {
        // The first run of each fills the caches, as a player's first visit does.
        Probe.Run("start");
        Probe.Run("battle", BusyDaylightLevel);
        Probe.Run("battle", HeaviestLevel);

        var floor = Probe.Run("floor");
        var (frame, firstFrame, memory) = (floor["frame_ms"], floor["first_frame_ms"], floor["memory_mb"]);
        floor.Print("floor_");

        var busy = Probe.Run("battle", BusyDaylightLevel);
        Figures.Print("busy_level", BusyDaylightLevel);
        Compare("frame", "ms", busy["frame_ms"], frame);

        var heaviest = Probe.Run("battle", HeaviestLevel);
        Figures.Print("heaviest_level", HeaviestLevel);
        Compare("worst_frame", "ms", heaviest["worst_frame_ms"], frame);
        Compare("update", "ms", Probe.Run("update", HeaviestLevel)["update_ms"], frame);
        Compare("start", "ms", Probe.Run("start")["start_ms"], firstFrame);
        Compare("load", "ms", Worse("load_ms"), firstFrame);
        Compare("memory", "mb", Worse("memory_mb"), memory);
        Figures.Print("bytes_per_frame", Worse("bytes_per_frame"));
        Probe.Run("growth").Print();
        Probe.Run("crowd").Print();

        double Worse(string figure) => Math.Max(busy[figure], heaviest[figure]);
    }

    private static void Compare(string name, string unit, double game, double floor)
    {
        Figures.Print($"{name}_{unit}", game);
        Figures.Print($"{name}_ratio", game / floor);
    }
}
