/*
 * Defines the level command and carries it out: Create hands the parsed values to Run, which
 * prepares a game, enters the level, lets the ModelPlayer fight and prints the result line by
 * line. The exit code is 0 for a win and a defeat alike, and 2 for a level that does not exist.
 */
using System.CommandLine;
using Valdrun.Desktop;

namespace Valdrun.Playtest;

/// <summary>Has the <see cref="ModelPlayer"/> play one level, and prints how it went.</summary>
internal static class LevelVerb
{
    private const int FramesBetweenPictures = 150;

    public static Command Create()
    {
        var level = new Argument<int>("N");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var idle = new Option<bool>("--idle") { Description = "Touch nothing." };
        var shots = new Option<string>("--shots")
        {
            Description = "Save a picture there every few seconds.",
            HelpName = "DIR",
        };
        var command = new Command("level", "Play one level with the tank expected there.") { level, seed, idle, shots };
        command.SetAction(given =>
            Run(given.GetValue(level), given.GetValue(seed), given.GetValue(idle), given.GetValue(shots))
        );
        return command;
    }

    private static int Run(int level, int seed, bool idle, string? pictures)
    {
        // A window size is passed only when pictures are wanted.
        using var game = new GameDriver(seed, pictures is null ? null : GameWindow.DefaultSize);
        if (!Scenes.Exists(SceneNames.Level(level)))
        {
            Console.Error.WriteLine($"There is no level {level}.");
            return 2;
        }
        // The progress is laid out before the game starts, and the level is entered only once it
        // runs.
        game.Reached(level).Start().Enter(level);

        var frames = 0;
        var result = new ModelPlayer(game, seed)
        {
            AfterFrame = () =>
            {
                // The count rises only when pictures are wanted. The first is taken at frame 150,
                // and frame 300 of level 7 becomes level7-002.png.
                if (pictures is not null && ++frames % FramesBetweenPictures == 0)
                    game.Photograph(Path.Combine(pictures, $"level{level}-{frames / FramesBetweenPictures:000}.png"));
            },
        }.Play(idle);
        Console.WriteLine($"outcome: {(result.Won ? "win" : "lose")}");
        // The invariant format keeps the decimal point whatever the locale, so that the output
        // reads the same everywhere.
        Console.WriteLine(FormattableString.Invariant($"seconds: {result.Seconds:0.0}"));
        Console.WriteLine($"stars: {result.Stars}");
        Console.WriteLine($"health: {result.HealthPercent}%");
        return 0;
    }
}
