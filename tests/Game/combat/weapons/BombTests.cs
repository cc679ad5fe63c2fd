/*
 * Checks when a bomb goes off, whom it hurts and when it is spent. Place makes a shell from the
 * enemy template and ties it to the shared counter, which starts at 0 and goes down by one for
 * each spent bomb. The tests then let it fly, set it off by hand or let its fuse run, and read the
 * counter together with the health left.
 */
using Oru.Valdrun;
using Plexa;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class BombTests : ArenaTest
{
    private readonly IntVariable inPlay = Asset.Load(new IntVariable());

    [Fact]
    public void A_shell_passes_its_own_side_and_hurts_and_pushes_a_foe_the_same_in_each_life()
    {
        var (player, shooter, ally) = (Player(), Dummy(8), Dummy(2.5f));
        var bomb = Place(shooter, new(8, 0.8f));
        for (var life = 1; life <= 2; life++)
        {
            (player.Position, bomb.Position, bomb.SceneObject.Active) = (default, new(8, 0.8f), true);
            bomb.Get<Projectile>()!.setSpeed(40);
            bomb.Get<Projectile>()!.SetDirection(Vec.Left, 0);
            Run(1.5f);

            // Health is not refilled, so the player stands at 90 and then 80. The ally at 2.5 is
            // in the shell's path and must stay unhurt.
            Assert.Equal(
                (100 - 10 * life, 100, 100),
                (player.Health!.CurrentHealth, ally.Health!.CurrentHealth, shooter.Health!.CurrentHealth)
            );
            Assert.True(player.Position.X < -0.2f);
            Assert.Equal((false, -life), (bomb.SceneObject.Active, inPlay.Value));
        }
    }

    [Fact]
    public void A_blast_catches_five_at_most_and_a_spent_bomb_stays_spent()
    {
        // The seven stand within 0.6 units, yet five lose 10 each, which leaves 650. A second
        // blast from the repeated call would take more.
        var crowd = Enumerable.Range(0, 7).Select(i => Dummy(i * 0.1f)).ToList();
        var bomb = Place(null, new(0, 1));
        bomb.ManualActive();
        bomb.ManualActive();
        Run(1);
        Assert.Equal(700 - 5 * 10, crowd.Sum(tank => tank.Health!.CurrentHealth));
        Assert.Equal(-1, inPlay.Value);
    }

    [Fact]
    public void A_bomb_of_several_explosions_is_seen_until_its_last()
    {
        var bomb = Place(null, new(0, 10));
        // The sprite must stay visible through the first two explosions and go with the third.
        bomb.destroyAfterCountActive = 3;
        List<bool> seen = [];
        for (var i = 0; i < 3; i++)
        {
            bomb.ManualActive();
            seen.Add(bomb.Get<SpriteRenderer>()!.Enabled);
        }
        Assert.Equal([true, true, false], seen);
    }

    [Fact]
    public void A_fuse_bomb_that_nobody_sets_off_goes_once_and_harmlessly()
    {
        var victim = Dummy(0);
        var bomb = Place(null, new(0, 1));
        (bomb.explodingWhenCollsion, bomb.Get<Body>()!.IsKinematic) = (false, true);
        Run(1.9f);
        Assert.False(bomb.IsDestroyed);
        Run(2);
        Assert.Equal((false, -1, 100), (bomb.SceneObject.Active, inPlay.Value, victim.Health!.CurrentHealth));
    }

    [Fact]
    public void A_blocker_sets_off_a_manual_bomb_and_a_sunken_one_bursts_at_the_surface()
    {
        // The shield lies below the surface at 0. In manual mode the ground does not set the bomb
        // off, so it sinks until the blocker does, and the burst must still be shown at height 0.
        var shield = new SceneObject("Shield") { Position = new(0, -1.2f) };
        shield.Add(new BoxCollider { Size = new(4, 0.2f), IsTrigger = true });
        shield.Add(new Blocker { maskBlock = LayerMask.Of(Layers.Projectiles) });
        var bomb = Place(null, new(0, 2));
        Vector2? burst = null;
        (bomb.conditionActive, bomb.ExplosionFeedback) = (
            ConditionActiveBomb.Manual,
            bomb.SceneObject.Feedback("Note", new CallFeedback(at => burst = at))
        );

        RunUntil(() => burst is not null, 3);

        Assert.True(bomb.Position.Y < -0.8f);
        Assert.Equal(0, burst!.Value.Y, 0.01f);
    }

    /// <summary>
    /// The owner may be null, which leaves the shell without a side to spare.
    /// </summary>
    private Bomb Place(Character? owner, Vector2 at)
    {
        var shell = Shells.Enemy.Instantiate(at);
        shell.Require<Projectile>().SetOwner(owner?.SceneObject);
        shell.Require<Bomb>().dirtyTurn = inPlay;
        return shell.Require<Bomb>();
    }
}
