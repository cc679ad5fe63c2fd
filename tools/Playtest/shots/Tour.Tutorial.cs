/*
 * Follows the tutorial from a start with no progress set up, then shows the guides that appear
 * inside battles. The tutorial loop is led by the game: it waits for a spoken line or an ad,
 * pictures the line, and does what the hand points at until the step is END. Battles met on the
 * way are won at once, the first only after a drill of the controls.
 */
namespace Valdrun.Playtest;

public sealed partial class Tour
{
    private void Tutorial()
    {
        game.Start();
        for (var sight = 1; Vars.TutorialStep.Value != StepTutorial.END; sight++)
        {
            game.RunUntil(() => GameDriver.Spoken is not null || game.CanClick("Close ad"));
            if (GameDriver.Spoken is not { Cue: var cue })
            {
                game.Click("Close ad");
                // The count still rises here, so an ad leaves a gap in the names: sight 3, an ad,
                // then sight 5.
                continue;
            }
            See($"tutorial-{sight:00}-{cue}", after: 0.3f);
            // Read before the hand is followed, since that click may move the tutorial to its next
            // step.
            var step = Vars.TutorialStep.Value;
            game.FollowHand();
            if (cue == Cue.Play && step == StepTutorial.FIRST_PLAY)
                Drill();
            if (cue == Cue.Play && step != StepTutorial.PLAY_LEVEL_3)
                WinAtOnce();
        }
    }

    private void WinAtOnce()
    {
        // A battle already over doesn't count, so the win goes to the one just entered.
        game.RunUntil(() => SceneNames.IsLevel(Scenes.Current) && !Vars.LevelState.Value.IsOver());
        game.EndBattle(won: true);
    }

    private void Drill()
    {
        game.RunUntil(() => game.Shows("to aim. The dots"));
        See("drill-aim", after: 1.5f);
        game.Drag(Screen.Size * 0.7f, Screen.Size * 0.73f);
        See("drill-fire");
        game.Tap(Keys.Space);
        See("drill-drive", after: 3);
        // The key stays down through the next picture's wait, until Keys.None lets go.
        game.Hold(Keys.D);
        See("drill-done", after: 1.2f);
        game.Hold(Keys.None);
    }

    private void Guides()
    {
        game.Reached(10).ExpectingGuides().Start();
        (int Level, string Name)[] guides =
        [
            (2, "supply-plane"),
            (3, "dynamite"),
            (7, "reward-plane"),
            (10, "weak-point"),
            (10000, "bonus-map"),
        ];
        foreach (var (level, name) in guides)
        {
            game.Enter(level);
            var guide = Scenes.Find<BoxTutorialInGame>()!;
            game.RunUntil(() => guide.IsShown, limit: 60);
            See($"guide-{name}", after: 2.5f);
            game.Click(Screen.Size / 2);
        }
    }
}
