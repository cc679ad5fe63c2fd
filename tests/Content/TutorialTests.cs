/*
 * Plays the tutorial from its first step to its last by doing what the guiding hand asks, and
 * disturbs it on the way with quitting, stray clicks, empty or full inventories and a lost battle.
 * Finish is the loop that most tests share: it waits until something can be done, does it, and
 * calls the test's own actions before and after each move. The current step is read live from
 * Vars.TutorialStep, which outlasts the restarts within a test.
 */
using System.Numerics;
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class TutorialTests
{
    private static StepTutorial Step => Vars.TutorialStep.Value;

    /// <summary>
    /// Both are asked, because the level state alone does not tell whether a level is open.
    /// </summary>
    private static bool IsFighting =>
        SceneNames.IsLevel(Scenes.Current) && Vars.LevelState.Value == StateLevelGame.PLAY;

    [Fact]
    public void The_hand_leads_through_every_step()
    {
        using var game = new GameDriver().Start();
        // The listener adds only later changes, so the step at the start is put in by hand. The
        // list must then match the enum exactly, with no step skipped, repeated or out of order.
        List<StepTutorial> steps = [Step];
        Vars.TutorialStep.AddListener(steps.Add);
        Finish(game, () => { });
        Assert.Equal(Enum.GetValues<StepTutorial>(), steps);
    }

    /// <summary>Quits after the first move of each step; then, starting over from the camp, after the second; and so on.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(40, 5)]
    public void Quitting_at_any_point_even_for_days_still_lets_it_finish(int daysAway, float secondsBeforeQuitting)
    {
        using var game = new GameDriver().Start();
        var (step, moves, quitAfter) = (Step, 0, 1);
        Finish(
            game,
            () =>
            {
                // A new step sets the limit to 0, so the move that led to it is followed by a quit
                // at once. The limit then grows by one with each quit: the next comes after one
                // more move, the one after that after two.
                if (step != Step)
                    (step, quitAfter) = (Step, 0);
                if (++moves < quitAfter)
                    return;
                (moves, quitAfter) = (0, quitAfter + 1);
                game.Run(secondsBeforeQuitting);
                // The days pass between the quit and the new start, as they would for a player who
                // stays away.
                game.Clock.Advance(TimeSpan.FromDays(daysAway));
                game.Start();
            }
        );
    }

    [Fact]
    public void Stray_clicks_and_escape_cannot_break_it()
    {
        using var game = new GameDriver().Start();
        var whim = new Rng(1);
        Finish(
            game,
            () =>
            {
                // After each move come up to 25 random clicks, each with an Escape. They stop as
                // soon as one of them starts loading or leaves the home scene.
                for (var i = 0; i < 25 && Vars.LoadingShown.Value == 0 && Scenes.Current == SceneNames.Home; i++)
                {
                    game.Click(Screen.Size * new Vector2(whim.Value, whim.Value));
                    game.Tap(Keys.Escape);
                }
            }
        );
    }

    [Theory]
    [InlineData(5, StepTutorial.PLAY_LEVEL_2)]
    [InlineData(0, StepTutorial.END)]
    public void A_locked_tank_on_show_or_missing_cards_cannot_hold_the_player(int cards, StepTutorial expected)
    {
        using var game = new GameDriver().Reached(2, upgraded: false).Owning(coins: 0, ofEach: cards);
        // The step is saved before the start, so that the game wakes up in the middle of the
        // tutorial.
        Storage.SaveFile.Save(TankConstrant.SaveTag.step_tutorial, StepTutorial.FIRST_UNLOCK_SKILL);
        game.Start();
        // Puts another tank's card on show, so the hand first has to find its way back from it.
        Vars.CardRequested.Raise(3);
        // The limit on moves turns a hand that goes in circles into a failed check instead of an
        // endless test.
        for (var move = 0; move < 40 && Step == StepTutorial.FIRST_UNLOCK_SKILL; move++)
            game.FollowHand();
        Assert.Equal(expected, Step);
    }

    [Fact]
    public void The_first_battle_teaches_each_control_and_a_loss_leads_back_to_it()
    {
        using var game = new GameDriver().Start();
        game.FollowHand();
        game.RunUntil(() => game.Shows("to aim. The dots"));
        // The tank does nothing for 20 seconds and must not lose any health, so a slow reader is
        // not punished during the lesson.
        game.Run(20);
        Assert.Equal(100, TeamHealth.Of(Vars.Characters, TankConstrant.PlayerTeam).Percent);
        // From here each control must bring up the next hint within its limit, which fixes the
        // order: aim, fire, dodge.
        game.Drag(Screen.Size * 0.7f, Screen.Size * 0.75f);
        game.RunUntil(() => game.Shows("Fire!"), limit: 1);
        game.Tap(Keys.Space);
        game.RunUntil(() => game.Shows("Dodge"), limit: 3);
        game.Hold(Keys.D);
        game.RunUntil(() => game.Shows("That's it!"), limit: 2);
        game.Hold(Keys.None);

        game.EndBattle(won: false);
        game.Click("LosePopup/Map", limit: 20);
        // The two calls are two moves, made from left to right: the hand first leads out of where
        // the loss left the player, then to Play.
        Assert.Equal([Cue.WayOut, Cue.Play], [game.FollowHand().Cue, game.FollowHand().Cue]);
        Finish(game, () => { });
    }

    [Fact]
    public void More_experience_cards_than_the_cap_takes_still_lead_to_the_button()
    {
        using var game = new GameDriver().Owning(coins: 0, ofEach: 0);
        Storage.SaveFile.Save(TankConstrant.SaveTag.step_tutorial, StepTutorial.FIRST_UPGRADE_CHARACTER);
        game.Start();
        Vars.Inventory.ChangeQuantity(Items.ExpCard, 500);
        for (var move = 0; move < 12 && Step == StepTutorial.FIRST_UPGRADE_CHARACTER; move++)
            game.FollowHand();
        Assert.Equal(StepTutorial.SECOND_UPGRADE_STAT, Step);
        Assert.True(Vars.SavedCharacters.Find(Items.Hadrik.ID)!.level > 1);
        // Some cards must be spent and some left over, which shows that the level cap stopped the
        // upgrade and not a lack of cards.
        Assert.InRange(Vars.Inventory.GetQuantity(Items.ExpCard), 1, 499);
    }

    public static TheoryData<StepTutorial, bool> EveryStepTwice()
    {
        var cases = new TheoryData<StepTutorial, bool>();
        // The last step is left out, since nothing follows it that could be held up.
        foreach (var step in Enum.GetValues<StepTutorial>().Where(step => step != StepTutorial.END))
        {
            cases.Add(step, false);
            cases.Add(step, true);
        }
        return cases;
    }

    /// <summary>
    /// As the tutorial reaches a step, the inventory is emptied, or filled; the hand must lead on all the same. With
    /// plenty, every step can be done, so none may be cut short by the lifeline.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryStepTwice))]
    public void Owning_nothing_or_plenty_from_any_step_on_still_lets_it_finish(StepTutorial at, bool plenty)
    {
        using var game = new GameDriver().Start();
        List<StepTutorial> steps = [];
        Vars.TutorialStep.AddListener(steps.Add);
        var changed = false;
        Finish(
            game,
            afterEachMove: () => { },
            beforeEachMove: () =>
            {
                // The change is made once, before the first move at or past the wanted step.
                // Comparing by order also catches a step that was passed between two moves.
                if (changed || Step < at)
                    return;
                changed = true;
                Own(plenty ? 90_000 : 0, plenty ? 500 : 0);
            },
            asTaught: false
        );
        Assert.True(changed);
        // Only the steps after the change are compared, because the plenty has no bearing on the
        // earlier ones.
        if (plenty)
            Assert.Equal(Enum.GetValues<StepTutorial>().Where(step => step > at), steps.Where(step => step > at));
    }

    /// <summary>Makes the inventory exactly so many coins and so many of every other thing.</summary>
    private static void Own(int coins, int ofEach)
    {
        BaseItem[] things = [Items.Gem, Items.Ticket, Items.EvoItem, .. Items.Cards, .. Items.Bonuses];
        // The inventory takes changes and not totals, so the difference is passed: from 120 to 500
        // it is 380, and from 120 to 0 it is -120.
        foreach (var (item, wanted) in things.Select(item => (item, ofEach)).Append((Items.Coin, coins)))
            Vars.Inventory.ChangeQuantity(item, wanted - Vars.Inventory.GetQuantity(item));
    }

    /// <param name="asTaught">The tank ends as the tutorial's own upgrades leave it.</param>
    private static void Finish(
        GameDriver game,
        Action afterEachMove,
        Action? beforeEachMove = null,
        bool asTaught = true
    )
    {
        for (var moves = 0; Step != StepTutorial.END; moves++)
        {
            // A tutorial that no longer moves on fails here and names the step where it is stuck.
            Assert.True(moves < 200, $"Going in circles at {Step}.");
            beforeEachMove?.Invoke();
            // After a move the game may still be loading or animating, so the loop waits for a
            // hint, a battle or an advert that can be closed.
            game.RunUntil(() => GameDriver.Spoken is not null || IsFighting || game.CanClick("Close ad"), limit: 20);
            // A battle is won outright, because these tests are about the way between battles and
            // not about the fighting.
            if (IsFighting)
            {
                game.Tap(Keys.Space);
                game.EndBattle(won: true);
            }
            else if (game.CanClick("Close ad"))
                game.Click("Close ad");
            else
                game.FollowHand();
            afterEachMove();
        }
        // A test that changes the inventory may end with other upgrades, so the checks below would
        // not hold for it.
        if (!asTaught)
            return;
        var tank = Vars.SavedCharacters.Find(Items.Hadrik.ID)!;
        Assert.Equal(1, tank.mainWeaponSaved!.level);
        // Of the three stats only the second is raised, and only once.
        Assert.Equal([1, 2, 1], tank.statInfoSaved.Select(stat => stat.level));
        Assert.Equal((3, 3), (Vars.LevelChosen.Value, Vars.LevelUnlocked.Value));
    }
}
