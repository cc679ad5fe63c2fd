namespace Valdrun.Playtest;

/// <summary>
/// Plays the whole game from a fresh data folder, by pointer and keys: the tutorial, then level after level with the
/// first tank. Between battles it takes what is free and spends what it has; it watches no video and buys nothing.
/// </summary>
public sealed partial class Campaigner(GameDriver game, int seed)
{
    private const int BattlesADay = 10;
    private const int LossesBeforeTraining = 3;

    private int day;

    /// <summary>It gives up after so many.</summary>
    public int Battles { get; init; } = 70;

    public List<Fight> Fights { get; } = [];

    /// <summary>For each tank that was unlocked, the first level that it could have been taken to.</summary>
    public OrderedDictionary<string, int> Recruited { get; } = [];

    private static CharacterSavedData Tank => Vars.SavedCharacters.Find(Items.Hadrik.ID)!;
    private static int Frontier => Vars.LevelUnlocked.Value;
    private bool HasTime => Fights.Count < Battles;

    public void Play()
    {
        game.Start();
        while (Vars.TutorialStep.Value != StepTutorial.END && HasTime)
            FollowTutorial();
        while (Levels.Table.Find(Frontier) is not null && HasTime)
        {
            if (day < Fights.Count / BattlesADay)
                Sleep();
            KeepCamp();
            Choose(NextLevel());
            Battle();
        }
    }

    private void FollowTutorial()
    {
        if (game.FollowHand().Cue == Cue.Play)
            Battle();
    }

    private void Sleep()
    {
        day++;
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Start().Run(1.5f);
        ClaimAll();
        Press("Close");
    }

    /// <summary>The new level, unless its gate wants more stars or it has been lost too often.</summary>
    private int NextLevel()
    {
        var progress = Vars.SavedLevels.Value;
        var gated = progress.TotalStars() < Tables.Bosses.Value.StarTargetOf(Frontier);
        var beaten = Fights.TakeLast(LossesBeforeTraining).Count(fight => !fight.Result.Won) == LossesBeforeTraining;
        return gated || beaten
            ? Enumerable
                .Range(1, Frontier - 1)
                .MinBy(level => progress.Find(level)!.StarCount() + Fights.Count(fight => fight.Level == level))
            : Frontier;
    }

    private void Choose(int level)
    {
        game.Click("Map");
        game.Run(1.5f);
        var turn = level < Frontier ? "Previous zone" : "Next zone";
        while (!Press($"Level {level}") && !Press($"Boss {level}"))
        {
            game.Click(turn);
            game.Run(2.5f);
        }
        game.Click("PrePlay/Battle");
    }

    /// <summary>Plays the battle that is loading and any bonus map that it opens, and leaves for the camp.</summary>
    private void Battle()
    {
        var level = Vars.LevelChosen.Value;
        game.WaitForScene(SceneNames.Level(level));
        var stats = (float)Tank.statInfoSaved.Average(stat => stat.level);
        var result = new ModelPlayer(game, seed * 1000 + Fights.Count).Play();
        Fights.Add(new(level, result, Tank.level, stats));

        var home = result.Won ? "WinPopup/Home" : "LosePopup/Home";
        game.SitOutAds(until: home);
        game.Run(2.5f);
        if (Press("Bonus spin"))
            TakeBonusSpin();
        if (Press("Bonus map"))
            Battle();
        else
            game.Click(home);
        game.WaitForScene(SceneNames.Home);
    }

    /// <summary>Clicks a control if it is there and usable, and gives the screen a moment to answer.</summary>
    private bool Press(string control, float pause = 0.5f)
    {
        if (!game.CanClick(control))
            return false;
        game.Click(control);
        game.Run(pause);
        return true;
    }
}
