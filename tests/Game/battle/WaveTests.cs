/*
 * Follows the passage between the two waves of level 4: through the gate, over the new ground and
 * on to the win. The constructor beats the first wave, so tests begin in NEXT_WAVE with the gate
 * ahead, and `EnterGate` drives the tank in. From there they check the normal course, or disturb
 * it with a crater, an early kill, a death or a pause.
 */
using Oru.Valdrun;
using Valdrun.Content;
using static Oru.Valdrun.StateLevelGame;

namespace Valdrun.Tests;

public sealed class WaveTests : BattleTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this battle is fought afresh every time.
    /// </summary>
    public WaveTests()
    {
        Play(4);
        KillEnemies();
    }

    [Fact]
    public void Driving_through_the_gate_leads_to_the_next_wave_and_the_win()
    {
        var clock = Vars.LevelClock.Value;
        Assert.Equal(NEXT_WAVE, State);
        // The new ground is drawn only inside the mask while the gate opens. Once play resumes, no
        // part may still be masked.
        Assert.All(
            Waves[1].shapeRenderer,
            ground => Assert.Equal(MaskInteraction.VisibleInside, ground.MaskInteraction)
        );

        EnterGate();
        Game.RunUntil(() => Game.Shows("Wave 2"));
        // The level clock stands still during the change, so the player loses no time to it.
        Assert.Equal(clock, Vars.LevelClock.Value);
        RunUntil(PLAY);
        Assert.False(Waves[0].parent.IsAlive());
        Assert.All(
            Waves[1].parent.GetAllInChildren<Renderer>(true),
            part => Assert.Equal(MaskInteraction.None, part.MaskInteraction)
        );
        Assert.Equal(
            [WaveStatus.PASSED, WaveStatus.PLAYING],
            Scenes.Find<BoxWaveInfo>()!.DataSource.Select(node => node.status)
        );
        Assert.True(Player.Controller!.StandingOnCollider!.SceneObject.IsWithin(Waves[1].parent));

        Assert.Equal(2, Enemies.Count);
        KillEnemies();
        Assert.Equal(WIN_GAME, State);
    }

    [Fact]
    public void A_tank_waiting_in_a_crater_under_the_gate_comes_out_on_top_of_the_new_ground()
    {
        DestructSpriteShape.Instance!.destructCircleSize(2, Gate.Position);
        Player.Position = Gate.Position;
        Game.Run(1);
        // The tank must really have sunk more than one unit while the gate was still waiting, or
        // the check of its final height would prove nothing.
        Assert.True(Gate.Enabled && Player.Position.Y < Gate.Position.Y - 1);
        RunUntil(PLAY);
        Assert.Equal(Gate.Position.Y, Player.Position.Y, 0.1f);
    }

    [Fact]
    public void A_wave_destroyed_during_the_change_counts_when_play_resumes()
    {
        EnterGate();
        foreach (var enemy in Waves[1].CharacterList)
            enemy.Health!.Kill();
        Game.RunUntil(() => Game.Shows("Wave 2"));
        // The enemies are dead already, but the win may only come once the change has finished.
        Assert.Equal(NEXT_WAVE, State);
        RunUntil(WIN_GAME);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    public void A_death_during_the_change_stands_until_a_revive(float secondsAfterEntering)
    {
        EnterGate();
        Game.Run(secondsAfterEntering);
        Player.Health!.Kill();
        Game.Run(3.6f);
        Assert.Equal(LOSE_GAME, State);
        Game.Click("Revive");
        RunUntil(PLAY);
        Assert.Equal(2, Enemies.Count);
    }

    [Fact]
    public void A_revive_before_the_gate_returns_to_the_gate()
    {
        Player.Health!.Kill();
        Game.Click("Revive");
        // Waits about as long as a full change takes, to show that a revive outside the gate does
        // not start one.
        Game.Run(6);
        Assert.Equal(NEXT_WAVE, State);
        EnterGate();
        RunUntil(PLAY);
    }

    [Fact]
    public void Pausing_and_leaving_in_the_gate_leaves_nothing_behind()
    {
        EnterGate();
        Game.Tap(Keys.Escape);
        Game.Run(5);
        // The old ground outlives five paused seconds, so the change is held and does not run on
        // behind the menu.
        Assert.True(Waves[0].parent.IsAlive());
        Game.Click("PausePanel/Home");
        Game.WaitForScene(SceneNames.Home);

        Play(4);
        Assert.Equal((1f, 1), (Time.Scale, Vars.WavesLeft.Value));
        Assert.Single(Enemies);
    }

    private void EnterGate()
    {
        Game.Hold(Keys.D);
        // The gate switches itself off once it has taken the tank, which makes this the sign that
        // the change has begun. The key is released only then.
        Game.RunUntil(() => !Gate.Enabled);
        Game.Hold(Keys.None);
    }
}
