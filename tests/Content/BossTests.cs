/*
 * Plays whole boss fights through a game driver and checks who wins, when a boss changes phase and
 * which of its moves hurt. Each test begins with Meet, which starts a game, enters the level and
 * stores the boss that the other helpers read; Wound then forces the second phase. Several tests
 * keep the tank invulnerable while they wait for a move, so that the fight cannot end before the
 * moment under test.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class BossTests : IDisposable
{
    private readonly GameDriver game = new();
    private Boss boss = null!;

    /// <summary>
    /// Looked up at each use and not kept, because a test may call Meet more than once and must
    /// then see the main character of the latest fight.
    /// </summary>
    private static Character Tank => Vars.Characters.MainCharacter()!;
    private Health BossHealth => boss.Character.Health!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(10, true, false, true)]
    [InlineData(15, true, false, true)]
    [InlineData(20, true, false, true)]
    [InlineData(30, true, false, true)]
    [InlineData(10, true, true, false)]
    [InlineData(20, false, false, false)]
    public void A_boss_falls_to_the_expected_tank_but_not_to_an_idle_or_a_weak_one(
        int level,
        bool upgraded,
        bool idle,
        bool wins
    )
    {
        Meet(level, upgraded);

        var result = new ModelPlayer(game, seed: 1).Play(idle);

        Assert.Equal(wins, result.Won);
        // The bounds apply to lost fights too, so one that is over in under a minute fails even
        // when the right side won.
        Assert.InRange(result.Seconds, 60, 150);
        Assert.InRange(result.HealthPercent, 0, 80);
    }

    [Theory]
    [InlineData(10, "drill")]
    [InlineData(15, "wide-split")]
    [InlineData(20, "roar")]
    [InlineData(30, "sonic")]
    public void It_changes_at_half_health_even_on_the_move_and_the_win_waits_for_its_death(int level, string laterMove)
    {
        Meet(level);
        Tank.Health!.Invulnerable = true;
        // The wound has to land while the boss is walking, which shows that the change of phase
        // does not wait for it to stand still.
        game.RunUntil(() => boss.Character.MovementState.CurrentState == MovementStates.Walking, limit: 60);
        Assert.Equal(1, boss.Phase);

        Wound();
        game.RunUntil(() => boss.Move == laterMove, limit: 60);
        Tank.Health.Invulnerable = false;
        // Boss and tank die in the same instant, the boss first, with the clock at 1. The level
        // must still be in play after 3 seconds and be won after 6, so neither the tank's death
        // nor the clock may decide it.
        Vars.LevelClock.Value = 1;
        BossHealth.Damage(BossHealth.MaximumHealth, null, 0, 0);
        Tank.Health.Damage(Tank.Health.MaximumHealth, null, 0, 0);
        game.Run(3);
        Assert.Equal(StateLevelGame.PLAY, Vars.LevelState.Value);

        game.Run(3);
        Assert.Equal((StateLevelGame.WIN_GAME, 1), (Vars.LevelState.Value, Time.Scale));
    }

    [Theory]
    [InlineData(10, "drill", false)]
    [InlineData(20, "flame", false)]
    [InlineData(30, "slash", true)]
    [InlineData(30, "sonic", true)]
    public void A_painted_attack_hurts_whoever_stays_and_misses_whoever_backs_away(
        int level,
        string move,
        bool secondPhase
    )
    {
        // The same attack is met in two separate fights, once standing still and once driving
        // left, away from the boss.
        Assert.True(Hurts(Keys.None));
        Assert.False(Hurts(Keys.A));

        bool Hurts(Keys reaction)
        {
            Meet(level);
            Tank.Health!.Invulnerable = true;
            if (secondPhase)
                Wound();
            // The move alone is not enough: its danger area must already cover the tank, or
            // standing still would prove nothing.
            game.RunUntil(() => boss.Move == move && boss.Danger.Touches(Tank.BoundsAnimator), limit: 60);
            // The tank gets 0.3 seconds to react and 0.4 to drive before it can be hurt. Only harm
            // from then until a second after the move ends is counted.
            game.Run(0.3f);
            game.Hold(reaction);
            game.Run(0.4f);
            Tank.Health.Invulnerable = false;
            game.RunUntil(() => boss.Move != move);
            game.Run(1);
            game.Hold(Keys.None);
            return Tank.Health.CurrentHealth < Tank.Health.MaximumHealth;
        }
    }

    [Fact]
    public void The_tyrannosaurs_rockets_can_be_shot_down_and_end_with_its_pod()
    {
        Meet(20);
        Tank.Health!.Invulnerable = true;
        game.RunUntil(() => Scenes.Find<HomeMissile>() is not null);
        game.Run(1);
        var rocket = Scenes.Find<HomeMissile>()!.SceneObject;
        // An enemy shell is placed on the rocket and given the tank as its owner, so it counts as
        // the tank's shot without any aiming.
        var shell = Shells.Enemy.Instantiate(rocket.Position);
        shell.Require<Projectile>().SetOwner(Tank.SceneObject);
        game.Step(3);
        Assert.False(rocket.Active);

        Scenes.Find<WeakPoint>()!.SceneObject.Require<SubHealth>().Damage(BossHealth.MaximumHealth, null);
        game.RunUntil(() => boss.Move == "stagger", limit: 1);
        // The move is sampled once a second for 40 seconds, long enough for the rockets to come
        // round again if the pod still worked.
        for (var second = 0; second < 40; second++)
        {
            game.Run(1);
            Assert.NotEqual("rockets", boss.Move);
        }
    }

    [Fact]
    public void The_mechs_second_stroke_sends_a_wave_and_a_hit_on_its_chest_ends_the_sonic_charge()
    {
        Meet(30);
        Tank.Health!.Invulnerable = true;
        Wound();
        game.RunUntil(() => Scenes.Find<OruDamageOnTouch>() is not null, limit: 10);

        game.RunUntil(() => boss.Move == "sonic");
        // A single point of damage is enough, so it is the hit itself that ends the charge and not
        // the harm done.
        Scenes.Find<SubHealth>()!.Damage(1, null);
        game.Run(2.2f);

        Assert.Equal("stagger", boss.Move);
        Assert.DoesNotContain(
            Scenes.FindAll<Projectile>(),
            shot => shot.Name.StartsWith("SonicWave", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void The_blue_tank_gores_whoever_comes_near()
    {
        Meet(15);
        Tank.Position = boss.Position + Vec.Left * 4;

        game.RunUntil(() => boss.Move == "tusks");
        game.Run(1.5f);

        Assert.True(Tank.Health!.CurrentHealth < Tank.Health.MaximumHealth);
    }

    private void Meet(int level, bool upgraded = true)
    {
        // The progress is set before the start and the boss is looked up only once play has begun.
        game.Reached(level, upgraded).Start().Enter(level);
        game.WaitForPlay();
        boss = Scenes.Find<Boss>()!;
    }

    private void Wound()
    {
        // One point more than half takes the boss below the mark: of 1000 health, 501 is dealt and
        // 499 left. The phase follows later, so the game runs on until it shows.
        BossHealth.Damage(BossHealth.MaximumHealth / 2 + 1, null, 0, 0);
        game.RunUntil(() => boss.Phase == 2);
    }
}
