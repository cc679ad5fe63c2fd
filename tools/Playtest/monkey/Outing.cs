namespace Valdrun.Playtest;

/// <summary>One monkey's visit to a game of its own. Its seed decides the save it finds and all that it does.</summary>
internal static class Outing
{
    private const int Frames = 12_000;

    public static void Run(int seed, Coverage coverage, Fingerprint fingerprint)
    {
        using var game = new GameDriver(seed);
        var dice = new Rng(seed);
        var sawLastLesson = false;
        var monkey = new Monkey(game, dice, coverage)
        {
            Checked = () =>
            {
                fingerprint.AddScene();
                sawLastLesson |= Vars.TutorialStep.Value == StepTutorial.PLAY_LEVEL_3;
            },
        };
        // Consecutive seeds go through the levels, so that a long run leaves none out.
        var level = Levels.All[Math.Abs(seed % Levels.All.Count)].Number;
        var isNewPlayer = dice.Chance(0.25f);
        if (!isNewPlayer)
            LayOutSave(game, dice, level);
        game.Start();
        if (!isNewPlayer && dice.Chance(0.6f))
            game.Enter(level);

        monkey.Romp(Frames);
        var guide = new Guide(game, seed);
        guide.GoHome();
        guide.FinishTutorial();
        guide.StartBattle();
        Runtime.Stop();
        fingerprint.AddFiles(game.Host.DataFolder);
        if (isNewPlayer && !sawLastLesson)
            throw new InvalidOperationException("The tutorial gave up before its last step.");
        if (game.Host.Notices is [var notice, ..])
            throw new InvalidOperationException($"The game distrusts its own save: {notice}");
    }

    private static void LayOutSave(GameDriver game, Rng dice, int level)
    {
        game.Reached(level, upgraded: dice.Chance(0.6f)).WithStars(level, each: dice.Range(1, 4));
        var wealth = dice.Pick([0, 3, 40, 900]);
        game.Owning(coins: wealth * 500, ofEach: wealth).WithPackCoins(wealth * 300);
    }
}
