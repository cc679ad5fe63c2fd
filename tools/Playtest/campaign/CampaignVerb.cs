/*
 * Builds the campaign command, which has a Campaigner play through a GameDriver and turns its
 * fights into a table on standard output and balance faults on standard error. Report and Faults
 * both read the player's Fights and Recruited, and share FirstTries, which cuts each level's
 * battles at its first win. The exit code is 1 if a fault is found, otherwise 0.
 */
using System.CommandLine;
using static System.FormattableString;

namespace Valdrun.Playtest;

/// <summary>Has a <see cref="Campaigner"/> play the whole game, and judges the balance by its battles.</summary>
internal static class CampaignVerb
{
    private const int FirstTryLevels = 3;
    private const float ShortestWin = 15;

    /// <summary>How many stat levels the tank may be from the one that a level was made for.</summary>
    private const float WidestLead = 4;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("campaign", "Play from the tutorial to the last boss, and judge the balance.")
        {
            seed,
        };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        using var game = new GameDriver(seed);
        var player = new Campaigner(game, seed);
        try
        {
            player.Play();
        }
        finally
        {
            // Runs even when Play throws, say on a control that never appears, so the battles
            // fought so far are still shown. The exception then goes on, and no faults are judged.
            Report(player);
        }
        List<string> faults = [.. Faults(player)];
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    private static void Report(Campaigner player)
    {
        Console.WriteLine("level  tries  seconds  stars  health  tank  stats  par");
        foreach (var tries in FirstTries(player))
        {
            // The last of the tries is the first win, or the latest loss if the level was never
            // won. Two losses and then two wins give Take(2 + 1): three tries are counted and the
            // replay is left out.
            var (level, (_, seconds, stars, health), tank, stats) = tries[^1];
            Console.WriteLine(
                Invariant(
                    $"{level, 5} {tries.Count, 6} {seconds, 8:0.0} {stars, 6} {health, 6}% {tank, 5} {stats, 6:0.0} {Par.At(level).StatLevel, 4}"
                )
            );
        }
        foreach (var (tank, level) in player.Recruited)
            Console.WriteLine($"{tank} unlocked for level {level}");

        var won = player.Fights.Where(fight => fight.Result.Won).Select(fight => fight.Level).Distinct().ToList();
        var step = Vars.TutorialStep.Value;
        Console.WriteLine($"tutorial: {(step == StepTutorial.END ? "done" : step)}");
        Console.WriteLine($"levels_won: {won.Count(level => !BonusMaps.IsBonus(level))}");
        Console.WriteLine($"bonus_won: {won.Count(BonusMaps.IsBonus)}");
        Console.WriteLine($"battles: {player.Fights.Count}");
    }

    /// <summary>For each level, its battles up to the first win.</summary>
    private static IEnumerable<List<Fight>> FirstTries(Campaigner player) =>
        player
            .Fights.GroupBy(fight => fight.Level)
            .Select(fights => fights.Take(fights.TakeWhile(fight => !fight.Result.Won).Count() + 1).ToList());

    private static IEnumerable<string> Faults(Campaigner player)
    {
        var wins = player.Fights.FindAll(fight => fight.Result.Won);
        foreach (var level in Levels.All.Where(level => !wins.Exists(win => win.Level == level.Number)))
            yield return $"Level {level.Number} was not won within {player.Battles} battles.";
        // Replays are judged too, so a later win of a level already beaten must also last at least
        // 15 seconds.
        foreach (var win in wins.Where(win => win.Result.Seconds < ShortestWin))
            yield return $"Level {win.Level} was won in under {ShortestWin} s.";
        foreach (var tries in FirstTries(player))
        {
            var last = tries[^1];
            if (last.Level <= FirstTryLevels && tries.Count > 1)
                yield return $"Level {last.Level} took {tries.Count} tries.";
            // Too strong and too weak are both faults: stats of 9.5 against a par of 5 give +4.5,
            // while a lead of exactly 4 passes.
            if (MathF.Abs(last.Lead) > WidestLead)
                yield return Invariant(
                    $"At level {last.Level} the tank was {last.Lead:+0.0;-0.0} stat levels from par."
                );
        }
        foreach (var (tank, level) in new[] { (Items.Tovrik, 6), (Items.Brena, 21) })
        {
            // A tank that was never unlocked reads as int.MaxValue, so it fails the same test as
            // one unlocked too late.
            if (player.Recruited.GetValueOrDefault(tank.Name, int.MaxValue) > level)
                yield return $"{tank.Name} was not within reach by level {level}.";
        }
    }
}
