/*
 * Opens each level and checks that its data, camera, player and terrain fit together, then shells
 * the ground of the ordinary levels and drives across what is left. The base class supplies Play,
 * which loads a level, and the player that the checks read afterwards. CheckPlayer and CheckWaves
 * look at the level that is open, so they must follow Play.
 */
using Ambrel.Tween;
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

/// <summary>What the rules need of every level.</summary>
public sealed class LevelRuleTests : BattleTest
{
    [Fact]
    public void Every_level_is_written_soundly_and_reaches_play()
    {
        Assert.Distinct(Levels.All.Select(level => level.Number));
        Assert.All(
            Levels.All,
            level =>
            {
                var data = Levels.Table.Find(level.Number)!;
                // Levels from 1000 up need a mission that no loss of health can fail, with a
                // percentage of 0 or less. The others need exactly three missions.
                Assert.True(
                    level.Number >= 1000
                        ? data.missions.Any(star => star is MissionHP { hpPercent: <= 0 })
                        : data.missions.Length == 3
                );
                Assert.All(data.rewards.Concat(data.fallbackRewards), reward => Assert.NotNull(reward.item));
                Assert.All(level.Waves, wave => Assert.Equal(level.Waves[0].Land.Width, wave.Land.Width, 0.01f));

                Play(level.Number);
                const float WidestWindow = 21f / 9;
                // Half the area's width must hold what a 21:9 window shows to one side. At a
                // camera size of 6 that is 6 * 21 / 9 = 14 units.
                Assert.True(level.Area.Extents.X / WidestWindow >= Gui.mainCam.sizeFocusTurn);
                Assert.True(Player.IsGrounded, $"The tank of level {level.Number} is not on the ground.");
                Assert.True(Gui.mainCam.relativeAnchor);
                CheckPlayer();
                CheckWaves();
                // Checked both ways: a plane level needs a number of planes, and no other level
                // may have one.
                Assert.Equal(level.Mode == ModeLevelGame.AIR_PLANE_SHOOT, level.PlanesToShoot > 0);
            }
        );
        Assert.Equal(
            [.. Enumerable.Range(1, 30), 10000, 20000, 30000],
            Levels.All.Select(level => level.Number).Order()
        );
    }

    [Fact]
    public void No_ground_traps_a_tank_even_when_it_is_shelled_from_end_to_end() =>
        Assert.All(
            Levels.All.Where(level => !level.IsBoss),
            level =>
            {
                Play(level.Number);
                Player.Health!.Invulnerable = true;
                // The tank has to come within 3 units of each end. The level's number is the seed,
                // so a failure repeats with the same craters.
                var (reach, dice) = (level.Area.Extents.X - 3, new Rng(level.Number));
                var terrain = Scenes.Find<TerrainSpline>()!.SceneObject.Require<PolygonCollider>();
                var uncut = terrain.Points;
                for (var shell = 0; shell < 30; shell++)
                {
                    // The ray finds the ground as it is now, so later shells can deepen earlier
                    // craters.
                    var ground = Physics.Raycast(new(dice.Range(-reach, reach), 30), Vec.Down, 60, Layers.Ground);
                    new SceneObject("Blast")
                        .Feedback("Crater", new CraterFeedback(dice.Range(0.9f, 1.7f)))
                        .Play(ground.Point);
                }
                // Without this the drive could pass on ground that was never cut.
                Assert.NotEqual(uncut, terrain.Points);
                foreach (var (key, side) in new[] { (Keys.D, 1), (Keys.A, -1) })
                {
                    Game.Hold(key);
                    // Multiplying by the side lets one test serve both ways. With a reach of 20,
                    // the drive right ends beyond 20 and the drive left below -20, which crosses
                    // the whole level again.
                    Game.RunUntil(
                        () => Player.Position.X * side > reach,
                        40,
                        $"the tank to cross level {level.Number}"
                    );
                }
                Game.Hold(Keys.None);
            }
        );

    private static void CheckPlayer()
    {
        Assert.Equal((Layers.Player, "Player"), (Player.SceneObject.Layer, Player.SceneObject.Tag));
        Assert.NotNull(Player.GetInChildren<Light>());
        Assert.Equal("Team1", Vars.TeamTurn.Value);
    }

    private static void CheckWaves()
    {
        var manager = Oru.Valdrun.LevelManager.Instance;
        Assert.True(manager.hole is { Active: false } gate && gate.Get<TweenPlayer>() is not null);
        foreach (var (index, wave) in manager.extraWaves.Index())
        {
            // Only the first wave's land may be active at the start.
            Assert.Equal(index == 0, wave.parent!.Active);
            var ground = wave.parent.Find("Terrain")!;
            var outline = ground.Require<PolygonCollider>().Points;
            Assert.Equal((Layers.Platforms, 0), (ground.Layer, ground.Rotation));
            // The sign fixes the direction in which the outline runs, and a simple outline does
            // not cross itself. The next check wants it to begin at its left edge.
            Assert.True(Geometry.SignedArea(outline) < 0 && Geometry.IsSimple(outline));
            Assert.Equal(Geometry.BoundsOf(outline).Min.X, outline[0].X);
        }
    }
}
