/*
 * Walks the legs of the tour and writes a PNG into the given folder for each sight. Run gives
 * every leg its own game, disposed before the next begins, and a callback that the leg calls with
 * a name whenever there is something to photograph. The callback also counts, and the total is
 * printed at the end.
 */
using System.CommandLine;

namespace Valdrun.Playtest;

/// <summary>Saves a picture of each sight of the <see cref="Tour"/>.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 720 };
        var only = new Option<string>("--leg") { Description = "Walk only this leg of the tour." };
        // A mistyped leg is refused at parsing, where otherwise the filter in Run would match
        // nothing.
        only.AcceptOnlyFromAmong([.. Tour.Legs.Keys]);
        var command = new Command("shots", "Save a picture of every screen.") { folder, width, height, only };
        command.SetAction(given =>
            Run(
                given.GetRequiredValue(folder),
                new(given.GetValue(width), given.GetValue(height)),
                given.GetValue(only)
            )
        );
        return command;
    }

    private static void Run(string folder, Vector2 size, string? only)
    {
        var screens = 0;
        foreach (var (_, walk) in Tour.Legs.Where(leg => only is null || leg.Key == only))
        {
            using var game = new GameDriver(windowSize: size);
            walk(
                new(
                    game,
                    name =>
                    {
                        game.Photograph(Path.Combine(folder, $"{name}.png"));
                        screens++;
                    }
                )
            );
        }
        Console.WriteLine($"screens: {screens}");
    }
}
