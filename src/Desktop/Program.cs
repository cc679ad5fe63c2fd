/*
 * Reads the folder and the seed from the command line and gives them to the host, whose result
 * becomes the exit code. Bad arguments print only the first error and exit with 2, apart from the
 * 1 of a refused start.
 */
using System.CommandLine;
using Valdrun.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where progress and settings are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
var seed = new Option<int?>("--seed") { Description = "Makes the game's random draws repeatable.", HelpName = "N" };
var command = new RootCommand("Valdrun, a side-view tank battle game.") { dataFolder, seed };
command.SetAction(given =>
    DesktopHost.Run(given.GetRequiredValue(dataFolder), given.GetValue(seed) ?? Random.Shared.Next())
);

var parsed = command.Parse(args);
if (parsed.Errors is not [var error, ..])
    return parsed.Invoke();
Console.Error.WriteLine($"{error.Message} Try --help.");
return 2;
