/*
 * Checks the special shells, the beam and the crate weapons by what they cost each target. Most
 * tests place targets at chosen distances, set the skill level, drop or fire a shell, let time run
 * and compare Losses, which starts afresh at each reading. Shells and effects return for a second
 * life, so several tests repeat the same shot and expect the same numbers. The others look at the
 * odds of drawing a special, at the skill texts and at lightning or a beam released without a
 * cannon.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class SpecialShotTests : SpecialsTest
{
    /// <summary>
    /// Attribute arguments must be constants, so the cases name a special and this table finds it.
    /// </summary>
    private static readonly Dictionary<string, Special> Specials = new()
    {
        ["fire"] = Wildfire.Special,
        ["frost"] = FrostSpikes.Special,
        ["lightning"] = ChainLightning.Special,
        ["rainbow"] = RainbowBall.Special,
    };

    // Targets stand at -6, 0, 3.4 and 14, and the shell comes down on the second.
    [Theory]
    [InlineData("fire", new[] { 0, 100 + 4 * 12 + 4 * 12, 0, 0 })]
    [InlineData("frost", new[] { 0, 100 + 3 * 20, 2 * 20, 0 })]
    [InlineData("lightning", new[] { 104, 2 * 104, 104, 0 })]
    [InlineData("rainbow", new[] { 0, 3 * 67, 0, 0 })]
    public void A_special_does_the_same_in_each_life_and_leaves_nothing_behind(string name, int[] expected)
    {
        Skill(2);
        Character[] targets = [Target(-6), Target(0), Target(3.4f), Target(14)];
        var shots = new List<SceneObject>();
        for (var life = 0; life < 2; life++)
        {
            shots.Add(Drop(Specials[name].Shell, -0.4f));
            // Seven seconds cover the slowest effect, so each loss is in and each effect has faded
            // before the checks.
            Run(7);
            Assert.Equal(expected, Losses(targets));
            Assert.Equal(
                0,
                Showing("Blaze")
                    + Showing("FrostSpike")
                    + Showing("Burning")
                    + Showing("IceBlock")
                    + Showing("ChainLightning")
            );
        }
        // Both lives used the very same object, which is what makes the second round a test of
        // reuse.
        Assert.Same(shots[0], shots[1]);
    }

    [Fact]
    public void The_marker_calls_a_beam_onto_its_target()
    {
        Skill(2);
        Hand.ChangeWeapon(HeroCannons.Brena);
        var (target, bystander) = (Target(0), Target(-8));
        for (var life = 0; life < 2; life++)
        {
            // The beam pushes the target away, so it goes back to the middle before the next shot.
            target.Position = default;
            Drop(SkyBeam.Special.Shell, 0);
            Run(3);
            var losses = Losses(target, bystander, Hero);
            Assert.InRange(losses[0], 170, 200);
            // Neither the bystander 8 units off nor the hero who called the beam loses anything.
            Assert.Equal([0, 0], losses[1..]);
            Assert.True(target.Position.X > 1, "The beam pushes its target away.");
        }
    }

    /// <summary>
    /// The ranges centre on 0.2 at level 1 and 0.6 at level 11. Together with the 28% in the text
    /// for level 3, that fits 4 points more for each level.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0.16, 0.24)]
    [InlineData(11, 0.55, 0.65)]
    public void The_chance_of_a_special_grows_with_the_skill(int level, double least, double most)
    {
        Skill(level);
        Hand.ChangeWeapon(HeroCannons.Zolva);
        Step();
        var pooler = Hero.CurentWeapon!.Get<ObjectPooler>()!;
        var share =
            Enumerable
                .Range(0, 1000)
                .Count(_ => pooler.GetPooledSceneObject()!.Template == ChainLightning.Special.Shell) / 1000.0;
        // Over 1000 draws the share strays by about 0.015 (one standard deviation), so the margins
        // of 0.04 and 0.05 leave room for roughly three of those.
        Assert.InRange(share, least, most);
    }

    [Fact]
    public void Each_description_prints_all_its_values_for_the_level()
    {
        foreach (var skill in Items.Tanks.Select(tank => tank.mainWeapon))
        {
            // A brace left in the text is a placeholder that was not filled, and a colour tag
            // without a digit after it is a value that came out empty.
            Assert.DoesNotMatch(@"[{}]|<color=#\w+>\D", skill.DescriptionCurrentAndNext(1));
            Assert.Contains(">28%<", skill.DescriptionCurrentAndNext(3));
        }
        Assert.Contains(">3 s</color> at <color=#FDD331>13%<", Items.FireBurn.DescriptionCurrentAndNext(3));
    }

    [Fact]
    public void Lightning_skips_allies_ends_at_a_gap_and_stuns_only_the_chain()
    {
        // The gaps are 4, 6 and 8 units. The lightning crosses the first two and ends at the
        // third, so the last unit stays unhurt.
        Character[] line = [Target(-27), Target(-23), Target(-17), Target(-9)];
        var lightning = TankUltis.SpawnSceneObject(ChainLightning.Chain)!.Require<Lightning>();
        lightning.SetDamage(10);
        lightning.ActiveOnTarget(line[0]);

        Assert.Equal([10, 10, 10, 0, 0], Losses([.. line, Hero]));
        // The first unit is struck but keeps its weapon; the two reached from it are stunned.
        Assert.Equal([true, false, false, true], line.Select(unit => unit.HandleWeapon!.AbilityPermitted));
        // The whole chain lies to the right of the first unit, so the left bolt has nowhere to go.
        Assert.False(lightning.splineLightningLeft.IsRunning);
        Run(0.55f);
        Assert.Equal(-17, lightning.splineLightningRight.PathPoints[^1].Position.X, 0.05f);

        // The bolt's end hangs on the last of the chain, and goes with it.
        line[2].SceneObject.DestroyNow();
        // The third unit took the bolt's end with it, so the lightning must replace that point
        // before it is used again.
        lightning.ActiveOnTarget(line[0]);
        Assert.All(lightning.splineLightningRight.PathPoints, point => Assert.True(point.IsAlive()));
    }

    [Fact]
    public void A_beam_reaches_each_victim_in_turn_and_skips_one_that_has_gone()
    {
        // The beam starts at x -25, so these stand 10, 25, 30 and 57 units along its way.
        var (near, gone, far, beyond) = (Target(-15), Target(0), Target(5), Target(32));
        var beam = new Template("Beam", shot => shot.Shines(Color.White, 1))
            .Instantiate(new Vector2(-25, 1))
            .Require<Projectile>();
        beam.Get<LaserProjectile>()!.fxImpact = null;
        beam.SetOwner(Hero.SceneObject);
        beam.SetDirection(Vec.Right, 0);

        Run(0.15f);
        Assert.Equal([100, 0], Losses(near, far));
        // The beam has passed the first target but not reached this one, which vanishes just ahead
        // of it.
        gone.SceneObject.DestroyNow();
        Run(0.45f);
        // The near target shows 0 because the beam hits it once and not at each step.
        Assert.Equal([0, 100, 0, 0], Losses(near, far, beyond, Hero));
    }

    [Fact]
    public void A_ball_shrinks_to_a_fifth_at_most_and_is_whole_again_in_its_next_life()
    {
        var ball = Drop(new("Ball", shell => shell.Flies("shots/grenade").Explodes(crater: 0).Hops(8)), 0);
        List<float> sizes = [];
        // The size is read at the moment of each explosion, before the ball shrinks for its next
        // hop.
        ball.Require<Bomb>().onExplodingEvent.Add(_ => sizes.Add(MathF.Round(ball.LocalScale.Y, 2)));
        RunUntil(() => !ball.Active);
        // Eight hops give eight sizes. Each takes off 0.2 until 0.2 is left, and there it stays.
        Assert.Equal([1, 0.8f, 0.6f, 0.4f, 0.2f, 0.2f, 0.2f, 0.2f], sizes);
        Assert.Equal(Vector2.One, ball.LocalScale);
    }

    [Fact]
    public void Every_crate_weapon_beats_a_plain_shell_and_is_gone_after_its_shot()
    {
        var target = Target(-8);
        foreach (var drop in CrateWeapons.All)
        {
            // Earlier shots may have moved the target, so each weapon gets it at the same spot.
            target.Position = new(-8, 0);
            Pick(nameof(ChangeWeapon), drop);
            // The laser flies straight and is aimed level; the rest are lobbed at 40 degrees with
            // half power.
            Vars.Aim.Value = drop == CrateWeapons.Laser ? Vec.Right : Vec.FromHeading(40) * 0.5f;
            Step(2);
            Hand.ShootStart();
            Run(6);
            Assert.True(Losses(target)[0] > 150, drop.weapon.Name);
            // The shot used up the crate weapon, so the hero's own cannon must be back in his
            // hands.
            Assert.Same(HeroCannons.Hadrik, Hero.CurentWeapon!.SceneObject.Template);
        }
    }
}
