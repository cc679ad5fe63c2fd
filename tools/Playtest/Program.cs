/*
 * Gathers the verbs under one root command, parses the arguments and returns the exit code, which
 * Probe.Run reads to tell whether its child process failed.
 */
using System.CommandLine;

namespace Valdrun.Playtest;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Plays Valdrun without a player.")
        {
            LevelVerb.Create(),
            CampaignVerb.Create(),
            ShotsVerb.Create(),
            BenchVerb.Create(),
            MonkeyVerb.Create(),
            DamageVerb.Create(),
            KillVerb.Create(),
            SoundsVerb.Create(),
        }
            .Parse(args)
            .Invoke();
}
