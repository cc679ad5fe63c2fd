/*
 * Lets computer-driven tanks act in a shaped arena and judges them by where they are and how many
 * shots they fire. Shots are read from a static counter on AIController that covers all enemies
 * together, so tests with two tanks see one sum. Long runs check the limits in every frame, since
 * a brief trespass would be lost in a final position.
 */
using Oru.Valdrun;
using Valdrun.Content;

namespace Valdrun.Tests;

public sealed class EnemyBrainTests : ArenaTest
{
    [Theory]
    [InlineData(16)]
    [InlineData(-22)]
    public void An_enemy_waits_for_an_opponent_then_lobs_over_a_hill_and_hits_with_many_shots_but_not_all(float x)
    {
        // A hill 2 high and 6 wide halfway to the player blocks the flat shot: for x = 16 it runs
        // from 5 to 11.
        Shape(new(x / 2 - 3, 0), new(x / 2, 2), new(x / 2 + 3, 0));
        var enemy = Enter(EnemyTanks.Patrol(1, 100, damage: 1, rest: 3), x);
        Run(3);
        Assert.Equal((0, x), (AIController.totalShootEnemy, enemy.Position.X));

        var player = Player();
        player.Health!.ImmuneToKnockback = true;
        RunUntil(() => AIController.totalShootEnemy == 30, 200);

        // Each hit costs 1, so the health lost is the number of hits: 9 to 24 out of 30 shots.
        Assert.InRange(100 - player.Health.CurrentHealth, 9, 24);
        Assert.Equal(enemy.Position.X < 0, enemy.IsFacingRight);
    }

    [Fact]
    public void A_patrol_keeps_clear_of_the_edge_the_player_and_a_chasm_and_rests_outside_play()
    {
        // A chasm 15 deep opens at 22, which is why the right tank has to stay short of 21.5.
        Shape(new(22, 0), new(22, -15), new(26, -15), new(26, 0));
        Vars.LevelBounds.Value = new(new(-8, -10), new(30, 20));
        Player(9).Health!.Invulnerable = true;
        var (left, right) = (
            Enter(EnemyTanks.Patrol(1, 100, 1, speed: 3), 0),
            Enter(EnemyTanks.Patrol(2, 100, 1, speed: 3), 16)
        );
        for (var frame = 0; frame < 3600; frame++)
        {
            Step();
            Assert.InRange(left.Position.X, -5.7f, 6.7f);
            Assert.True(right.Position.X < 21.5f);
        }

        Vars.LevelState.Value = StateLevelGame.LOSE_GAME;
        Run(1);
        // Noted a second after the loss, once movement under way has settled; from then on nothing
        // may change.
        var before = (AIController.totalShootEnemy, left.Position);
        Run(8);
        Assert.Equal(before, (AIController.totalShootEnemy, left.Position));
    }

    [Fact]
    public void A_unit_from_a_pod_fires_its_first_shot_a_second_after_it_has_landed()
    {
        Player(-10);
        var pod = Shells.DropPod.Instantiate(new Vector2(0, 3)).Require<CharacterDivideBullet>();
        var unit = pod.SpawnCharacter();
        RunUntil(() => unit.SceneObject.Active);
        // Counted from the moment the unit becomes active: no shot by 0.95 s, one by 1.55 s.
        Run(0.95f);
        Assert.Equal(0, AIController.totalShootEnemy);
        Run(0.6f);
        Assert.Equal(1, AIController.totalShootEnemy);
    }

    [Fact]
    public void Patrols_meet_and_never_drive_through_each_other()
    {
        Vars.LevelBounds.Value = new(new(-8, -10), new(20, 20));
        Player(-5).Health!.Invulnerable = true;
        var (near, far) = (
            Enter(EnemyTanks.Patrol(1, 100, 1, speed: 2), 6),
            Enter(EnemyTanks.Patrol(2, 100, 1, speed: 2), 11)
        );
        List<float> gaps = [];
        for (var frame = 0; frame < 3600; frame++)
        {
            Step();
            gaps.Add(far.Position.X - near.Position.X);
        }
        // The smallest gap proves that the tanks did come close, yet never nearer than 2. The wide
        // gap in the second half proves that they part again and do not stay stuck together.
        Assert.InRange(gaps.Min(), 2, 3);
        Assert.True(gaps.Skip(1800).Max() > 5);
    }
}
