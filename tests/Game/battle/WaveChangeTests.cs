/*
 * Interrupts the change between waves with a death, a revive, a pause or a departure, and checks
 * that the game ends up in a sound state. `AtEveryMoment` repeats an interruption at steps through
 * the whole change, each time in a new battle set up by `BeginChange`. `AssertFightOf` then checks
 * that the expected wave is really being fought. The remaining tests cover single events such as a
 * late enemy's death or a wave destroyed early.
 */
using Oru.Valdrun;
using Valdrun.Content;
using static Oru.Valdrun.StateLevelGame;

namespace Valdrun.Tests;

/// <summary>What can come between a wave's fall and the next fight, in a level of three waves.</summary>
public sealed class WaveChangeTests : BattleTest
{
    /// <summary>A little more than a change takes for a tank that waits in the gate.</summary>
    private const float ChangeSeconds = 5.3f;
    /// <summary>
    /// Gives about sixteen starting points, from 0 to 5.25 seconds, each with its own battle. A
    /// smaller step finds narrower gaps but makes the sweeps slower.
    /// </summary>
    private const float SweepStep = 0.35f;

    [Fact]
    public void The_last_wreck_glows_for_a_moment_and_ground_fire_goes_out_at_the_gate()
    {
        Play(4);
        KillEnemies();
        // The glow must first be requested and then released again. Waiting only for zero would
        // succeed before it had begun.
        Game.RunUntil(() => Vars.GlowRequests.Value > 0, limit: 3);
        Game.RunUntil(() => Vars.GlowRequests.Value == 0 && Gate.IsRunning, limit: 5);

        var fire = Wildfire.Strip.Instantiate(Player.Position).Require<EnvironmentMachine>();
        fire.SetOwner(Player.SceneObject);
        Assert.NotEmpty(fire.Effects);
        Kit.GlobalEventBus.TriggerEvent(new NextWaveEvent());
        Assert.Empty(fire.Effects);
    }

    [Fact]
    public void A_death_at_any_moment_stands() =>
        AtEveryMoment(() =>
        {
            Player.Health!.Kill();
            // Longer than a whole change, so any step still pending has had time to overturn the
            // defeat.
            Game.Run(6);
            Assert.Equal(LOSE_GAME, State);
            Assert.True(Gui.loseBox.IsRunning);
            Assert.False(Gui.controller.IsRunning || Gui.countDownText.IsRunning);
        });

    [Fact]
    public void A_revive_at_any_moment_counts_down_into_the_next_wave() =>
        AtEveryMoment(() =>
        {
            Player.Health!.Kill();
            Vars.Revive.Raise();
            Game.Run(2);
            // Each call is read at 0.9 of its second, near its end, and the last tenth then
            // completes the second. Every number therefore has to stay up for its full time.
            foreach (var call in (string[])["3", "2", "1"])
            {
                Game.Run(0.9f);
                Assert.Equal((call, true), (Gui.countDownText.Value, Gui.countDownText.IsRunning));
                Game.Run(0.1f);
            }
            AssertFightOf(wave: 1);
        });

    [Fact]
    public void A_pause_at_any_moment_holds_the_change() =>
        AtEveryMoment(() =>
        {
            Game.Tap(Keys.Escape);
            // Taken right after the pause and compared three seconds later: state, gate and old
            // ground must all stand still.
            var paused = (State, Gate.Enabled, Waves[0].parent.IsAlive());
            Game.Run(3);
            Assert.Equal(paused, (State, Gate.Enabled, Waves[0].parent.IsAlive()));
            Game.Click("Resume");
            AssertFightOf(wave: 1);
        });

    [Fact]
    public void Leaving_at_any_moment_leaves_nothing_behind() =>
        AtEveryMoment(() =>
        {
            Gui.BackInGame();
            Game.WaitForScene(SceneNames.Home);
            Assert.Equal((1f, INTRO), (Time.Scale, State));
            Assert.Empty(Vars.Characters.Value);
        });

    [Fact]
    public void A_stragglers_death_skips_no_wave()
    {
        BeginChange();
        var straggler = EnemyTanks.Patrol(1, 100, 0, 9, 0).Instantiate().Require<Character>();
        Vars.Characters.Add(straggler);
        // The wave has already been counted as beaten. This death empties the list of characters a
        // second time and must not lower `WavesLeft` again.
        straggler.Health!.Kill();
        AssertFightOf(wave: 1);
    }

    [Fact]
    public void A_middle_wave_destroyed_during_the_change_brings_the_next_gate()
    {
        BeginChange();
        Game.RunUntil(() => Game.Shows("Wave 2"));
        KillEnemies();
        // Destroying the wave early does not count yet; the number drops only later, and then a
        // new gate has to appear.
        Assert.Equal(1, Vars.WavesLeft.Value);

        Game.RunUntil(() => Vars.WavesLeft.Value == 0);
        Assert.Equal((NEXT_WAVE, true), (State, Gate.IsRunning));
        Player.Position = Gate.Position;
        AssertFightOf(wave: 2);
        KillEnemies();
        Assert.Equal(WIN_GAME, State);
    }

    [Fact]
    public void A_close_view_widens_when_the_gate_appears()
    {
        PlayThreeWaves();
        Game.TurnWheel(100);
        KillEnemies();
        Game.Run(1);
        Assert.Equal(Vars.LevelBounds.Value.Size.X, Gui.mainCam.Width, 0.01f);
    }

    private void AtEveryMoment(Action interrupt)
    {
        for (var moment = 0f; moment < ChangeSeconds; moment += SweepStep)
        {
            BeginChange();
            Game.Run(moment);
            // Catches the failure so that the message can name the moment at which the sweep
            // broke.
            if (Record.Exception(interrupt) is { } failure)
                Assert.Fail($"{moment} s after the wave fell: {failure}");
        }
    }

    private void PlayThreeWaves() =>
        Play(Levels.All.First(level => level.Waves.Length == 3).Number, level => level.revivePrice = 0);

    private void BeginChange()
    {
        PlayThreeWaves();
        Assert.Equal(2, Vars.WavesLeft.Value);
        // Keeps ordinary damage from ending the battle during the sweep. `Kill` still works on the
        // tank, as the death tests rely on.
        Player.Health!.Invulnerable = true;
        KillEnemies();
        Player.Position = Gate.Position;
    }

    /// <summary>
    /// Takes the index of a wave, from 1 up, because the wave before it is checked too. With three
    /// waves, index 1 must leave one to come and index 2 none.
    /// </summary>
    private void AssertFightOf(int wave)
    {
        RunUntil(PLAY);
        Game.Run(1.2f);
        Assert.Equal((PLAY, 2 - wave), (State, Vars.WavesLeft.Value));
        Assert.All(Waves[wave].CharacterList, enemy => Assert.Contains(enemy, Enemies));
        Assert.True(Player.Controller!.StandingOnCollider!.SceneObject.IsWithin(Waves[wave].parent));
        Assert.True(Gui.controller.IsRunning);
        Assert.False(Gate.SceneObject.Active || Gui.countDownText.IsRunning || Waves[wave - 1].parent.IsAlive());
    }
}
