/*
 * Checks that cuts into the ground leave craters of the right depth and an outline that can still
 * be drawn and stood on. Tests build a landscape from slopes, cut it through the
 * DestructSpriteShape instance or a CraterFeedback, and probe the result with rays from above.
 * Fixed cases cover the edges, corners and refused cuts, and seeded random cuts cover combinations
 * that nobody would list by hand.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;
using static Valdrun.Content.Relief;

namespace Valdrun.Tests;

public class CraterTests : EngineTest
{
    private static readonly LayerMask Platforms = LayerMask.Of(Layers.Platforms);

    [Theory]
    [InlineData(0, 0, 0)] // centred on flat ground
    [InlineData(0, -0.5f, 0)] // under it, with sheer walls
    [InlineData(0, 0.7f, 0)]
    [InlineData(0, -0.5f, 30)] // the ground's object far from the origin
    public void ACutLeavesABowlOneRadiusDeepAndRefreshesTheCaches(float x, float y, float shift)
    {
        var ground = Build(Flat(40));
        // The shift moves the ground both sideways and up, so the uncut surface lies at height
        // shift.
        ground.Position = new(shift);
        var center = new Vector2(x, y) + ground.Position;
        Cut(2, center);

        var bottom = center + Vec.Down * 2;
        Assert.Equal(bottom.Y, SurfaceAt(center.X), 0.02f);
        // The probes stand 0.1 outside the radius of 2 and must still find the old surface.
        Assert.Equal(shift, SurfaceAt(center.X - 2.1f), 0.001f);
        Assert.Equal(shift, SurfaceAt(center.X + 2.1f), 0.001f);
        // The point list and the spline are kept apart from the collider, so both must know the
        // new bottom, or their users would follow the old ground.
        Assert.Contains(bottom, TankUltis.pointsTerrain[ground.SceneObject]);
        Assert.Equal(0, Vector2.Distance(bottom, TankUltis.GetSplineComputer(ground).Project(bottom).Position), 0.001f);
    }

    [Theory]
    [InlineData(0, 3, 2)] // in the air
    [InlineData(0, -5, 2)] // buried
    [InlineData(0, -13.5f, 2)] // through the underside
    [InlineData(0, 0, 15)] // through it from the top
    [InlineData(37, 0, 2)] // touching on one side only
    public void ACutThatCannotMakeACraterChangesNothing(float x, float y, float radius)
    {
        var ground = Build(Flat(40));
        var before = ground.Points;
        Cut(radius, new(x, y));
        Assert.Equal(before, ground.Points);
    }

    [Fact]
    public void A_lip_snaps_only_to_a_point_of_its_own_segment()
    {
        // The ground runs from -36 to 36. The cut's left lip would fall at 0.3 and snaps to the
        // point at 0, while the right one stays at 4.3.
        var ground = Build(Flat(20), Flat(20));
        Cut(2, new(2.3f, 0));
        Assert.Equal(
            [-36, -20, 0, 2.3f, 4.3f, 20, 36, 36, -36],
            ground.Get<ShapeRenderer>()!.Outline.Points.ToArray().Select(point => MathF.Round(point.Position.X, 1))
        );

        // The underside's corner is as near sideways as a point can be, and must stay where it is.
        Cut(2, new(33.7f, 0));
        // The right lip falls at 35.7, just 0.3 from the corners at 36. This point near the lower
        // one is still inside, so that corner was not dragged up.
        Assert.True(ground.Contains(new(35.9f, -13)));
        Assert.Equal(-2, SurfaceAt(33.7f), 0.02f);
    }

    /// <summary>
    /// At ground level the cut reaches past the end at -36, so it leaves through the side wall,
    /// where the outline's last point joins its first. Its bottom is 0.8 - 2 = -1.2.
    /// </summary>
    [Fact]
    public void A_cut_across_the_closing_segment_chips_the_corner()
    {
        var ground = Build(Flat(40));
        Cut(2, new(-35, 0.8f));
        Assert.Equal(-1.2f, SurfaceAt(-35), 0.02f);
        Assert.True(Geometry.IsSimple(ground.Points));
    }

    [Fact]
    public void A_cut_finds_the_ground_of_the_present_wave_and_topples_what_stood_there()
    {
        var (first, next) = (Build(Flat(40)), Build(Flat(30)));
        // Both grounds lie in the same place. The cut must go to the enabled one, although the
        // other was built later.
        next.Enabled = false;
        var plants = first.SceneObject.GetAllInChildren<Decoration>();
        var doomed = plants[0];
        var place = doomed.Position;
        Cut(1, place);
        Run(1);
        Assert.False(first.Contains(place + Vec.Down * 0.5f));
        Assert.False(doomed.IsRunning);
        Assert.All(
            plants.Where(plant => MathF.Abs(plant.Position.X - place.X) > 2.5f),
            plant => Assert.True(plant.IsRunning)
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_cuts_by_the_thousand_leave_a_simple_outline_to_stand_on(int seed)
    {
        var (dice, onSurface, refused) = (new Rng(seed), 0, 0);
        for (var battle = 0; battle < 5; battle++)
        {
            Restart();
            var ground = Build(Flat(6), Hill(12, 3), Relief.Step(5, -2), Bumps(9, 0.5f, 3), Valley(10, 2));
            var (underside, uncut) = (ground.Bounds.Min.Y, ground.Points);
            for (var cut = 0; cut < 200; cut++)
            {
                var (x, before) = (dice.Range(-21f, 21f), ground.Points);
                var (surface, stray) = (SurfaceAt(x), dice.Chance(0.5f) ? 0 : dice.Range(-1f, 1f));
                Cut(dice.Range(0.6f, 3f), new(x, surface + stray));
                // Refusals are counted just for cuts centred on the surface with more than 4 units
                // of ground below, since the largest radius is 3 and thin ground may rightly
                // refuse.
                if (stray == 0 && surface > underside + 4)
                    (onSurface, refused) = (onSurface + 1, refused + (before == ground.Points ? 1 : 0));

                Assert.True(Geometry.IsSimple(ground.Points));
                // Fill and backing together leave no gap in what was ground, and hardly more is drawn.
                var drawn =
                    Area(Triangulation.Into([], ground.Points)) + Area(Triangulation.Into([], uncut, ground.Points));
                // The outline's signed area is negative, so adding it takes the uncut area from
                // what is drawn. At most 0.1 may be missing and 2 be drawn twice.
                Assert.InRange(drawn + Geometry.SignedArea(uncut), -0.1f, 2);
            }
            // A gap would give NaN, which compares below any number and so fails the range.
            for (var x = -30f; x < 30; x += 0.05f)
                Assert.InRange(SurfaceAt(x), underside + 0.1f, 3.1f);

            // After 3 seconds to land, the tank must not move at all for another half second, so
            // the torn ground may not make it slide or jitter.
            var tank = new SceneObject { Position = new(dice.Range(-18f, 18f), 5) }.Add<MotionController2D>();
            Run(3);
            var rest = tank.Position;
            Run(0.5f);
            Assert.Equal((ground, rest), (tank.StandingOnCollider, tank.Position));
        }

        // Refusing every cut would leave a sound outline too. Ground this torn often has no lip on one side, or would be crossed.
        Assert.InRange(refused, 0, onSurface / 4);
    }

    [Fact]
    public void Most_misses_of_a_battle_leave_a_crater_but_none_digs_a_shaft()
    {
        var ground = Build(Flat(6), Hill(12, 3), Relief.Step(5, -2), Bumps(9, 0.5f, 3), Flat(20));
        var (dice, miss, craters) = (new Rng(1), new SceneObject().Add(new CraterFeedback(0.95f)), 0);
        for (var shell = 0; shell < 30; shell++)
        {
            var (x, before) = (dice.Range(-24f, 12f), ground.Points);
            miss.Play(new(x, SurfaceAt(x)));
            craters += before == ground.Points ? 0 : 1;
        }
        Assert.InRange(craters, 24, 30);

        var level = SurfaceAt(20);
        // Thirty hits on one spot may lower it by 1.8 at most, although the height is read anew
        // before each shell.
        for (var shell = 0; shell < 30; shell++)
            miss.Play(new(20, SurfaceAt(20)));
        Assert.InRange(level - SurfaceAt(20), 0.7f, 1.8f);
    }

    private static PolygonCollider Build(params Slope[][] relief) =>
        new Landscape(Zone.Hills, relief).Build(new SceneObject());

    /// <summary>
    /// Each run of three corners is one triangle. The absolute value keeps triangles of opposite
    /// winding from cancelling out.
    /// </summary>
    private static float Area(List<Vector2> corners) =>
        corners.Chunk(3).Sum(triangle => MathF.Abs(Geometry.SignedArea(triangle)));

    private static void Cut(float radius, Vector2 at) => DestructSpriteShape.Instance!.destructCircleSize(radius, at);

    /// <summary>
    /// The ray reaches from 50 down to -50 and sees platforms alone, so tanks and shells cannot be
    /// taken for ground. Where there is none the result is NaN.
    /// </summary>
    private static float SurfaceAt(float x) =>
        Physics.Raycast(new(x, 50), Vec.Down, 100, Platforms) is var hit && hit ? hit.Point.Y : float.NaN;
}
