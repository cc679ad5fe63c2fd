/*
 * Checks the lasting effects that a hit puts on a unit, and ground breaking. The tests use Cast or
 * an event to apply an effect, and several add a LockMove bonus so that two holds overlap on one
 * unit. They then run past the end of one hold, or past the unit's death, to see that nothing is
 * released too early, twice or not at all.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class StatusEffectTests : SpecialsTest
{
    private static EffectBurnHealth Burn(float seconds, float every) =>
        new()
        {
            duration = new(seconds, 0.5f),
            timeInterval = new(every),
            percentDamage = new(0.25f),
            fxOnTarget = Wildfire.Burn.fxOnTarget,
        };

    /// <summary>
    /// Ticks fall at the start and then at each interval: 0, 0.5 and 1 make three within 1.2
    /// seconds. Level 3 adds 3 × 0.5 seconds, and 2.7 seconds hold six. In frames of 0.1 the burn
    /// runs to the frame at 1.0, which takes in 34 ticks from 0 to 0.99.
    /// </summary>
    [Theory]
    [InlineData(0, 1.2f, 0.5f, Time.FixedDelta, 3)]
    [InlineData(3, 1.2f, 0.5f, Time.FixedDelta, 6)]
    [InlineData(0, 0.98f, 0.03f, 0.1f, 34)]
    public void A_burn_ticks_from_its_start_for_its_levelled_time_however_long_the_frames(
        int level,
        float seconds,
        float every,
        float frame,
        int ticks
    )
    {
        Skill(level);
        Hand.Damage.Value = 10.9f;
        var target = Target(0);
        Cast(Burn(seconds, every), target);
        Step(200, frame);
        // A quarter of 10.9 is 2.725, which costs 2 health a tick.
        Assert.Equal([2 * ticks], Losses(target));
    }

    [Fact]
    public void A_fallen_target_gives_up_its_visual_once_and_does_not_burn_in_its_next_life()
    {
        var (first, second) = (Target(0), Target(5));
        Cast(Burn(2, 0.5f), first);
        first.Health!.Kill();
        Step();
        Assert.Equal(0, Showing("Burning"));

        first.Health.Revive();
        // The first burn's 2 seconds would run out during the next 3. If its end gave up the
        // visual again, the one now on the second unit could vanish.
        Cast(Burn(5, 10), second);
        Run(3);
        Assert.Equal(1, Showing("Burning"));
        Assert.Equal([0], Losses(first));
    }

    /// <summary>
    /// At 1.5 seconds the shorter lock is over but the longer one still blocks the weapon. At 2.5
    /// the weapon is free while the bonus still holds the tracks. The destroyed unit must not leave
    /// an entry in Holds.
    /// </summary>
    [Fact]
    public void Overlapping_locks_free_the_weapon_with_the_last_effect_and_the_tracks_with_the_bonus()
    {
        var (target, gone) = (Target(0), Target(5));
        Pick(nameof(LockMove));
        Cast(new EffectLock { duration = new(1) }, target, gone);
        Cast(new EffectLock { duration = new(2) }, target);
        gone.SceneObject.DestroyNow();

        Run(1.5f);
        Assert.Equal((false, 0), State());
        Run(1);
        Assert.Equal((true, 0), State());
        Assert.Empty(EffectLock.Holds);
        RunOutBonuses();
        Assert.Equal((true, 1), State());

        (bool, float) State() => (target.HandleWeapon!.AbilityPermitted, target.Controller!.SpeedFactor);
    }

    /// <summary>
    /// The caster drops to the surface at 0 and the cut goes one radius deeper, to -1.5. Over the
    /// void it must stay where it was.
    /// </summary>
    [Fact]
    public void Ground_breaking_cuts_below_its_caster_and_does_nothing_over_a_void()
    {
        Ground.SceneObject.DestroyNow();
        SceneObject.Create("Land", root => new Landscape(Zone.Hills, Relief.Flat(60)).Build(root));
        var effect = new EffectBreakGround { radius = new(1.5f), maskExploding = Layers.Ground };
        foreach (var (start, end) in new (Vector2, Vector2)[] { (new(5, 3), new(5, 0)), (new(500, 3), new(500, 3)) })
        {
            var caster = new SceneObject("Caster") { Position = start };
            GlobalEventBus.TriggerEvent(new ExecuteEffectEvent(effect, caster, [Hero]));
            Assert.Equal(0, Vector2.Distance(end, caster.Position), 0.01f);
        }
        Assert.Equal(-1.5f, Physics.Raycast(new(5, 3), Vec.Down, 10, Layers.Ground).Point.Y, 0.1f);
    }

    [Fact]
    public void A_unit_that_falls_while_locked_starts_its_next_life_free()
    {
        var target = Target(0);
        Pick(nameof(LockMove));
        Cast(new EffectLock { duration = new(3) }, target);
        target.Health!.Kill();
        Step();
        target.Health.Revive();
        Assert.Equal((true, 1), (target.HandleWeapon!.AbilityPermitted, target.Controller!.SpeedFactor));

        // Death has already released the bonus's lock, so its end must not count a second release
        // and take the counter below zero.
        RunOutBonuses();
        Assert.Equal(0, target.Controller.lockMovedirty);
    }
}
