/*
 * Checks how a battle is decided, shown and continued: wins, held results, time-outs, fallen
 * sides, revives and level choice. Play starts a battle that is under way, while Open leaves it in
 * its intro. Tests then kill characters, set the clock or raise game events, and compare the level
 * state with the result screens and saved counts. A result that has been reached must not be
 * overturned by later events, apart from a paid revive after a loss.
 */
using Oru.Valdrun;
using Valdrun.Content;
using static Oru.Valdrun.StateLevelGame;

namespace Valdrun.Tests;

public sealed class EndingTests : BattleTest
{
    private static int Finished(int level) => Storage.SaveFile.Load($"count_player_level{level}", 0);

    [Fact]
    public void Only_a_win_on_the_newest_level_opens_the_next()
    {
        for (var battle = 1; battle <= 2; battle++)
        {
            Play(1);
            KillEnemies();
            // Both wins raise the finish count, but replaying level 1 when level 2 is already open
            // leaves the newest level at 2.
            Assert.Equal((WIN_GAME, 2, battle), (State, Vars.LevelUnlocked.Value, Finished(1)));
            Assert.True(Gui.winLayer.SceneObject.Active);
        }
    }

    [Fact]
    public void A_held_win_is_decided_once_on_release()
    {
        Vars.BlockResult.Value = 3;
        Play(1);
        Vars.BlockResult.Value++;
        // While BlockResult is above zero a normal win is withheld, so the state stays PLAY. Once
        // it is back at 0 the win is decided, and neither the player's death nor a forced loss may
        // change it or count the battle twice.
        KillEnemies();
        Assert.Equal(PLAY, State);

        Vars.BlockResult.Value--;
        Vars.BlockResult.Value = 0;
        Player.Health!.Kill();
        Vars.ForceEnd.Raise(LOSE_GAME);
        Assert.Equal((WIN_GAME, 1, 1), (State, Finished(1), Vars.BattlesSinceAd.Value));
    }

    [Fact]
    public void A_held_forced_win_shows_on_release()
    {
        Play(1, level => (level.mode, level.requireKillAirPlane) = (ModeLevelGame.AIR_PLANE_SHOOT, 1));
        Vars.BlockResult.Value = 1;
        KillEnemies();
        // A forced win differs from a normal one: the state changes at once, and just the win
        // layer waits for the release.
        Assert.Equal((WIN_GAME, false), (State, Gui.winLayer.SceneObject.Active));
        Vars.BlockResult.Value = 0;
        Assert.True(Gui.winLayer.SceneObject.Active);
    }

    [Theory]
    [InlineData(false, WIN_GAME)]
    [InlineData(true, LOSE_GAME)]
    public void A_battle_decided_in_its_intro_stays_decided(bool lost, StateLevelGame end)
    {
        Open(1);
        if (lost)
            Player.Health!.Kill();
        else
            KillEnemies();
        // Ten seconds let the intro run out; its end must not put the state back to PLAY.
        Game.Run(10);
        Assert.Equal(end, State);
    }

    [Theory]
    [InlineData(ModeLevelGame.NORMAL, LOSE_GAME)]
    [InlineData(ModeLevelGame.ZOMBIE, LOSE_GAME)]
    [InlineData(ModeLevelGame.AIR_PLANE_SHOOT, LOSE_GAME)]
    [InlineData(ModeLevelGame.AIR_PLANE_SHOOT_BONUS, WIN_GAME)]
    public void A_clock_that_lands_on_zero_ends_the_battle_with_no_offer(ModeLevelGame mode, StateLevelGame end)
    {
        Play(1, level => level.mode = mode);
        // Exactly one fixed step is left, so the next one lands on zero itself and not below it.
        // The lose box then shows at once, without the revive offer's countdown.
        Vars.LevelClock.Value = Time.FixedDelta;
        Game.Step();
        Assert.Equal((end, end == LOSE_GAME), (State, Gui.loseBox.SceneObject.ActiveInScene));
    }

    [Theory]
    [InlineData("player, then ally")]
    [InlineData("ally, then player")]
    [InlineData("time-out")]
    public void The_battle_is_lost_when_the_players_whole_side_has_fallen(string end)
    {
        Play(4, level => level.reviveAllow = false);
        var ally = EnemyTanks.Patrol(1, 100, 0).Instantiate(Player.Position + new Vector2(-3, 0));
        // The ally is an enemy tank with its brain stopped, so it cannot disturb the battle. Its
        // team is changed before it is switched on and listed among the characters.
        var brain = ally.Require<AIController>();
        (brain.disableMove, brain.disableShoot) = (true, true);
        var friend = ally.Require<Character>();
        friend.TeamID = TankConstrant.PlayerTeam;
        ally.Active = true;
        Vars.Characters.Add(friend);
        // Taken before the end so that a wave started by mistake, or a second or opposite result,
        // shows up in the comparison.
        var (waves, losses, wins) = (Vars.WavesLeft.Value, 0, 0);
        Vars.LevelState.AddListener(() =>
        {
            losses += State == LOSE_GAME ? 1 : 0;
            wins += State == WIN_GAME ? 1 : 0;
        });

        if (end == "time-out")
        {
            Vars.LevelClock.Value = Time.FixedDelta;
            Game.Step();
        }
        else
        {
            var (first, last) = end == "ally, then player" ? (friend, Player) : (Player, friend);
            first.Health!.Kill();
            // One survivor keeps the battle going, whichever of the two falls first.
            Assert.Equal(PLAY, State);
            last.Health!.Kill();
        }

        Assert.Equal((LOSE_GAME, 1, 0, waves), (State, losses, wins, Vars.WavesLeft.Value));
        Assert.Equal((false, true), (Gate.SceneObject.ActiveInScene, Gui.loseBox.SceneObject.ActiveInScene));
    }

    [Theory]
    [InlineData(false, PLAY)]
    [InlineData(true, WIN_GAME)]
    public void The_last_zombie_wins_only_after_the_end_event(bool ended, StateLevelGame state)
    {
        Play(1, level => level.mode = ModeLevelGame.ZOMBIE);
        Assert.False(Gui.joystickMove!.IsRunning);
        if (ended)
            Kit.GlobalEventBus.TriggerEvent(new EndZombieEvent());
        // With no end event, more zombies may still come, so an empty field is not yet a win.
        KillEnemies();
        Assert.Equal(state, State);
    }

    [Fact]
    public void A_revive_is_paid_once_and_offered_once()
    {
        Play(1, level => level.revivePrice = 100);
        var coins = Coins;
        // A revive raised while the player is alive must cost nothing. Of the click and the
        // repeated raise after the death, just one is charged, so the total is 100.
        Vars.Revive.Raise();
        Player.Health!.Kill();
        Game.Click("Revive");
        Vars.Revive.Raise();
        Game.Run(4.5f);
        Assert.Equal((LOSE_GAME, coins - 100), (State, Coins));

        // The revive takes effect between 4.5 and 6.5 s after the click, restoring full health and
        // the PLAY state.
        Game.Run(2);
        Assert.Equal((PLAY, Player.Health.MaximumHealth), (State, Player.Health.CurrentHealth));
        Assert.False(Gui.loseBox.SceneObject.Active);

        Player.Health.Kill();
        // The one offer is spent, so the lose box appears immediately and its revive button is
        // hidden.
        Assert.Equal((true, false), (Gui.loseBox.SceneObject.ActiveInScene, Gui.btnRevie.SceneObject.Active));
    }

    [Fact]
    public void An_offer_that_runs_out_can_no_longer_be_taken()
    {
        Play(1);
        var coins = Coins;
        Player.Health!.Kill();
        // The offer lasts five seconds: at 4.9 s the lose box is still hidden, at 5.1 s it is
        // shown and a late revive takes no coins.
        Game.Run(4.9f);
        Assert.False(Gui.loseBox.SceneObject.Active);
        Game.Run(0.2f);
        Vars.Revive.Raise();
        Assert.Equal((true, coins), (Gui.loseBox.SceneObject.ActiveInScene, Coins));
    }

    [Fact]
    public void A_win_held_through_a_loss_comes_after_the_revive()
    {
        Play(1);
        Vars.BlockResult.Value = 1;
        KillEnemies();
        Player.Health!.Kill();
        // Releasing the hold must not turn the loss into a win; the withheld win comes out after
        // the revive.
        Vars.BlockResult.Value = 0;
        Assert.Equal(LOSE_GAME, State);
        Game.Click("Revive");
        RunUntil(WIN_GAME);
    }

    [Fact]
    public void No_level_without_data_is_chosen_or_launched()
    {
        Play(1);
        // Numbers from 1000 up are left out, so this is the last level of the ordinary run, after
        // which NextLevel has nowhere to go.
        var last = Levels.All.Select(level => level.Number).Where(number => number < 1000).Max();
        var loads = Scenes.LoadCount;
        Gui.BonusMap();
        Game.Run(2);
        Assert.Equal((1, loads), (Vars.LevelChosen.Value, Scenes.LoadCount));

        Vars.LevelChosen.Value = last;
        Gui.NextLevel();
        Assert.Equal(last, Vars.LevelChosen.Value);

        Vars.LevelChosen.Value = 2000;
        Gui.Replay();
        // Replay with 2000 chosen opens scene "level2", and level 2 must have its data by then.
        Game.WaitForScene("level2");
        Assert.NotNull(Vars.SavedLevels.Value.Find(2));
    }
}
