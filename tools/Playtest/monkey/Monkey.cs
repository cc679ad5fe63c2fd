namespace Valdrun.Playtest;

/// <summary>Does anything to the game that a player, a window or a clock can do, and checks it as it goes.</summary>
public sealed partial class Monkey
{
    private const int FramesBetweenChecks = 20;

    private readonly GameDriver game;
    private readonly Rng dice;
    private readonly Coverage coverage;
    private readonly DrawList picture = new();
    private readonly Dictionary<string, int> clicks = [];
    private int frames;

    public Monkey(GameDriver game, Rng dice, Coverage? coverage = null)
    {
        (this.game, this.dice, this.coverage) = (game, dice, coverage ?? new());
        game.RunFrame = RunFrame;
    }

    /// <summary>Leaves the calendar alone, so that what a day's play has saved stays in the save.</summary>
    public bool KeepsTheDate { get; init; }

    /// <summary>Called at every check.</summary>
    public Action? Checked { get; init; }

    private static bool InBattle =>
        SceneNames.IsLevel(Scenes.Current)
        && !Vars.LevelState.Value.IsOver()
        && Time.Scale > 0
        && Vars.LoadingShown.Value == 0;

    private (int Weight, Action Act)[] Whims =>
        [
            (InBattle ? 6 : 400, ClickControl),
            (InBattle ? 2 : 30, Hammer),
            (GameDriver.Spoken is null ? 0 : 80, () => game.FollowHand()),
            (50, ClickBlindly),
            (50, DragBlindly),
            (InBattle ? 4 : 15, SlideOffControl),
            (InBattle ? 120 : 15, PressKeys),
            (InBattle ? 4 : 12, () => game.Tap(Keys.Escape)),
            (15, TurnWheel),
            (60, () => game.Step(dice.Range(1, dice.Chance(0.2f) ? 300 : 40))),
            (InBattle ? 40 : 0, () => new ModelPlayer(game, dice.Range(0, 9999)).Spar(dice.Range(2f, 12f))),
            (InBattle ? 40 : 0, Smite),
            // Whatever has happened to a battle, it must come to an end.
            (InBattle ? 2 : 0, () => new ModelPlayer(game, dice.Range(0, 9999)).Play()),
            (8, Resize),
            (6, LoseFocus),
            (15, Stutter),
            (KeepsTheDate ? 0 : 6, JumpClock),
            (1, Restart),
            (1, () => new Guide(game, dice.Range(0, 9999)).GoHome()),
        ];

    public void Romp(int length)
    {
        for (var end = frames + length; frames < end; )
        {
            dice.Weighted(Whims, whim => whim.Weight).Act();
            game.Step(dice.Range(1, 12));
        }
    }

    private void RunFrame(float seconds)
    {
        var isChecked = ++frames % FramesBetweenChecks == 0;
        game.Host.Frame = isChecked ? picture : null;
        Runtime.Step(seconds);
        game.Host.ThrowIfFaulted();
        coverage.NoteFrame();
        Sanity.CheckAmounts();
        if (!isChecked)
            return;
        Sanity.CheckScene(picture);
        Checked?.Invoke();
    }
}
