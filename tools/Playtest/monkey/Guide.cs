/*
 * Brings a running game to a wanted state by looping in Seek: each round tests the goal, lets Move
 * act unless the game is loading or in an intro, then runs the game for a moment. GoHome and
 * StartBattle differ only in the goal and the ranked control names they hand to Seek.
 * FinishTutorial alternates a battle and a trip home until the saved step reads END. The tally of
 * tries belongs to one Seek call, so each search starts afresh.
 */
namespace Valdrun.Playtest;

/// <summary>
/// Finds its way from wherever the game stands, by pointer and keys only, as a lost player would: the tutorial's
/// hand and the likely controls first, and then the others.
/// </summary>
public sealed class Guide(GameDriver game, int seed)
{
    private const int MostMoves = 400;

    private static readonly string[] WaysOut =
    [
        "Home",
        "Close ad",
        "OK",
        "Collect",
        "Continue",
        "Close",
        "Back",
        "Pause",
    ];
    private static readonly string[] WaysToBattle =
    [
        "OK",
        "Play",
        "Battle",
        "Level 1",
        "Previous zone",
        "Next tank",
        "Map",
    ];

    private static bool InLevel => SceneNames.IsLevel(Scenes.Current);
    private static bool IsLoading => Vars.LoadingShown.Value > 0;

    public void GoHome() =>
        Seek(
            "the home screen",
            WaysOut,
            () => Scenes.Current == SceneNames.Home && Time.Scale > 0 && (game.CanClick("Map") || game.CanClick("Play"))
        );

    public void StartBattle() =>
        Seek("a battle", WaysToBattle, () => InLevel && Vars.LevelState.Value == StateLevelGame.PLAY);

    /// <summary>However it has been interrupted, the tutorial must still lead to its end.</summary>
    public void FinishTutorial()
    {
        const int MostBattles = 12;
        for (var fought = 0; Vars.TutorialStep.Value != StepTutorial.END; fought++)
        {
            // Checked before a battle begins, so twelve are fought in full and only the need for a
            // thirteenth throws.
            if (fought == MostBattles)
                throw new TimeoutException($"The tutorial stays at {Vars.TutorialStep.Value}.");
            StartBattle();
            new ModelPlayer(game, seed++).Play();
            GoHome();
        }
    }

    private void Seek(string goal, string[] likely, Func<bool> isThere)
    {
        // Lets go of whatever an earlier act still held and restores the window, then steps once
        // so that the game has taken both in before the goal is tested.
        game.Host.Input = default;
        game.Host.ScreenSize = Desktop.GameWindow.DefaultSize;
        game.Step();
        Dictionary<string, int> tries = [];
        // Loading counts as not there even when the goal already holds. A round without a move
        // counts towards the limit too.
        for (var move = 0; IsLoading || !isThere(); move++)
        {
            if (move == MostMoves)
                throw new TimeoutException(
                    $"No way leads from {Scenes.Current} ({Vars.LevelState.Value}, {Vars.TutorialStep.Value}) to {goal}. "
                        + $"Tried: {string.Join(", ", tries)}. On screen: {game.ButtonNames()}."
                );
            var introRuns = InLevel && Vars.LevelState.Value == StateLevelGame.INTRO && Time.Scale > 0;
            if (!IsLoading && !introRuns)
                Move(likely, tries);
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// The list is taken before the click, and TrueForAll holds for an empty one, so a level with
    /// no control in reach also leads to sparring.
    /// </summary>
    private void Move(string[] likely, Dictionary<string, int> tries)
    {
        var controls = game.Reachable().ToList();
        if (GameDriver.Spoken is not null && (!InLevel || Time.Scale == 0))
            Note($"the hand at {game.FollowHand().Cue}");
        else if (controls.Count == 0)
            game.Click(Screen.Size / 2);
        else if (controls.MinBy(found => Reluctance(found.Control)) is var (control, point))
        {
            Note(Coverage.NameOf(control));
            game.Click(point);
        }
        // The tutorial lets nobody leave a battle before it has been fought.
        if (InLevel && controls.TrueForAll(found => found.Control.Name == "Fire"))
            new ModelPlayer(game, seed++).Spar(3);

        void Note(string move) => tries[move] = tries.GetValueOrDefault(move) + 1;

        // The lowest score wins: the place in the list, or 30 for an unlisted name, plus 4 for
        // each earlier try. "Home" in WaysOut starts at 0, but after eight tries scores 32 and
        // gives way to an untried stranger.
        int Reluctance(Selectable control) =>
            (Array.IndexOf(likely, control.Name) is var rank and >= 0 ? rank : 30)
            + 4 * tries.GetValueOrDefault(Coverage.NameOf(control));
    }
}
