/*
 * Checks how watchers find opponents: by range along an axis, at a resting pace, and as part of a
 * shell that changes hands. Tests count reports or read the sensor's target after short runs.
 * Reports depend on the level state, so that state is changed midway in one of them.
 */
using Oru.Valdrun;
using Valdrun.Content;

namespace Valdrun.Tests;

public sealed class SensorTests : ArenaTest
{
    /// <summary>
    /// The range is 5. An offset of (3, 3) is about 4.2 away and seen; (3, 4) is exactly 5 away and
    /// not. A single axis ignores the other, so 15 up does not matter when measuring sideways.
    /// </summary>
    [Theory]
    [InlineData(AxisCheckRange.BOTH, 3, 3, true)]
    [InlineData(AxisCheckRange.BOTH, 3, 4, false)]
    [InlineData(AxisCheckRange.HORIZONTAL, 1, 15, true)]
    [InlineData(AxisCheckRange.VERTICAL, 1, 15, false)]
    [InlineData(AxisCheckRange.VERTICAL, 20, 1, true)]
    public void Range_is_measured_along_the_chosen_axis(AxisCheckRange axis, float x, float y, bool seen)
    {
        var (player, watcher, reports) = (Player(), Dummy(25), 0);
        // With its controller off, the watcher stays where it is put, even in mid-air.
        watcher.Controller!.Enabled = false;
        watcher.Position = player.Position + new Vector2(x, y);
        watcher.SceneObject.Watches(5, axis, rest: 1, _ => reports++);
        Run(0.5f);
        Assert.Equal(seen ? 1 : 0, reports);
    }

    [Fact]
    public void A_watch_rests_between_reports_and_ignores_the_dead_and_breaks_in_play()
    {
        var (player, reports) = (Player(), 0);
        Dummy(3).SceneObject.Watches(5, AxisCheckRange.BOTH, rest: 1, _ => reports++);
        // With a rest of 1 s, reports fall at about 0, 1 and 2 s, making three.
        Run(2.5f);
        Assert.Equal(3, reports);

        Vars.LevelState.Value = StateLevelGame.NEXT_WAVE;
        Run(2);
        // Killed before play resumes, so no report can come from either stretch: first the state
        // forbids it, then the player is dead.
        player.Health!.Kill();
        Vars.LevelState.Value = StateLevelGame.PLAY;
        Run(2);
        Assert.Equal(3, reports);
    }

    [Fact]
    public void A_reused_shells_sensor_serves_its_new_owner()
    {
        var (player, enemy) = (Player(-3), Dummy(3));
        var shell = SceneObject.Create(
            "Shell",
            shot =>
            {
                shot.Add(new Projectile());
                shot.Add(
                    new AIDetectTargetRadius
                    {
                        objectType = ObjectType.Projectile,
                        characterCollection = Vars.Characters,
                        radiusDetect = 5,
                    }
                );
            }
        );
        var sensor = shell.Require<AIDetectTargetRadius>();
        Assert.Null(sensor.target);

        foreach (var (owner, prey) in new[] { (player, enemy), (enemy, player) })
        {
            // Switching off and on stands in for a trip through the pool. The new owner is set
            // afterwards, and the sensor must drop the prey it found for the old one.
            shell.Active = false;
            shell.Active = true;
            shell.Require<Projectile>().SetOwner(owner.SceneObject);
            Run(0.3f);
            Assert.Same(prey, sensor.target);
        }

        player.Health!.Kill();
        Run(0.3f);
        Assert.Null(sensor.target);
    }
}
