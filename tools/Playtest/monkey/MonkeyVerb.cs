/*
 * Defines the monkey command and carries it out: Create hands the parsed options to Run, which
 * sends out one outing per seed. All outings of a run add to the same coverage, fingerprint and
 * faults, and the faults decide the exit code.
 */
using System.CommandLine;
using System.Globalization;

namespace Valdrun.Playtest;

/// <summary>Runs one <see cref="Outing"/> after another, and prints what they reached and what broke.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the first outing; the next ones count up from it.",
            DefaultValueFactory = _ => 1,
        };
        var frames = new Option<long>("--frames") { DefaultValueFactory = _ => 200_000 };
        var missed = new Option<bool>("--missed") { Description = "List the levels and controls never reached." };
        var command = new Command("monkey", "Use the game at random, and report what breaks.") { seed, frames, missed };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(frames), given.GetValue(missed)));
        return command;
    }

    private static int Run(int firstSeed, long frames, bool listMissed)
    {
        Console.WriteLine($"locale: {CultureInfo.CurrentCulture.EnglishName}");
        var (coverage, fingerprint, faults) = (new Coverage(), new Fingerprint(), new Faults());
        // The total is looked at only between outings, so the last one may overshoot it. The label
        // given to Watch is a command that repeats this seed alone, since a target of one frame is
        // met by the first outing.
        for (var seed = firstSeed; coverage.Frames < frames; seed++)
            faults.Watch($"monkey --seed {seed} --frames 1", () => Outing.Run(seed, coverage, fingerprint));
        coverage.Print(listMissed);
        Console.WriteLine($"fingerprint: {fingerprint}");
        return faults.Conclude();
    }
}
