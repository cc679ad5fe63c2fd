/*
 * Checks how spline followers change track at nodes, both with a switch on the unit itself and
 * with one tied to a spawner. Splines are straight lines, so speed times step time gives the exact
 * distance, and one 0.1 s step is enough to pass a node. The final position then tells which way
 * was taken and whether distance beyond the node was kept.
 */
using Oru.Valdrun;

namespace Valdrun.Tests;

public class RouteTests : EngineTest
{
    /// <summary>
    /// One step covers 53 * 0.1 = 5.3 units and the crossing lies at 5. With no loops the spare 0.3
    /// goes up or down the north line; with one loop the first pass is let through and the unit
    /// stays on the east line at 5.3.
    /// </summary>
    [Theory]
    [InlineData(SplineDirection.Forward, 0, 5, 0.3f)]
    [InlineData(SplineDirection.Backward, 0, 5, -0.3f)]
    [InlineData(SplineDirection.Forward, 1, 5.3f, 0)]
    public void A_follower_carries_its_overshoot_onto_the_new_spline_once_its_loops_are_spent(
        SplineDirection way,
        int loops,
        float x,
        float y
    )
    {
        var (east, north) = (Line((0, 0), (5, 0), (10, 0)), Line((5, -5), (5, 0), (5, 5)));
        var crossing = new SplineNode().Connect(east, 1).Connect(north, 1);
        var unit = new SceneObject();
        unit.Add(
            new SplineFollower
            {
                Spline = east,
                Speed = 53,
                Follow = true,
            }
        );
        unit.Add(
            new RouteSwitchFollower
            {
                Loop = loops,
                selector =
                [
                    new()
                    {
                        previousSpline = east,
                        node = crossing,
                        ways = [new() { spline = north, Direction = way }],
                    },
                ],
            }
        );
        Step(1, 0.1f);
        Assert.Equal(0, Vector2.Distance(new(x, y), unit.Position), 0.001f);
    }

    [Fact]
    public void Pooled_units_fork_by_weight_at_the_end_of_their_first_spline_in_every_life()
    {
        var (stem, up, down) = (Line((0, 0), (1, 0)), Line((1, 0), (1, 9)), Line((1, -9), (1, 0)));
        // Both branches touch the stem's end at (1, 0), but the lower one with its last point, so
        // it has to be travelled backward to lead away from the fork.
        var fork = new SplineNode().Connect(stem, ^1).Connect(up, 0).Connect(down, ^1);
        NodeInfo[] ways =
        [
            new() { spline = up, weight = 1 },
            new()
            {
                spline = down,
                weight = 3,
                Direction = SplineDirection.Backward,
            },
        ];
        var plane = new Template(
            "Plane",
            plane =>
            {
                plane.Add(new SplineFollower { Speed = 20, Follow = true });
                plane.Add<RouteElement>();
                plane.Add<Despawner>();
            }
        );
        var spawner = new SceneObject().Add(new Spawner { Templates = [plane] });
        spawner.SceneObject.Add(
            new RouteSwitch
            {
                spawner = spawner,
                selector =
                [
                    new()
                    {
                        previousSpline = stem,
                        node = fork,
                        ways = ways,
                    },
                ],
            }
        );

        var climbed = 0;
        for (var life = 0; life < 400; life++)
        {
            var unit = spawner.Spawn()!;
            // A pooled unit still carries the branch of its last life, so it is put back on the
            // stem and restarted each time.
            unit.Require<SplineFollower>().Spline = stem;
            unit.Require<SplineFollower>().Restart();
            Step(1, 0.1f);
            // The step covers 20 * 0.1 = 2 units: 1 along the stem and 1 up or down the branch.
            Assert.Equal(1, MathF.Abs(unit.Position.Y), 0.001f);
            climbed += unit.Position.Y > 0 ? 1 : 0;
            unit.Require<Despawner>().Despawn();
            // Listeners left behind would pile up in a reused unit and make it fork more than
            // once.
            Assert.Equal(0, unit.Require<RouteElement>().passNodeEvent.Count);
        }
        // Weight 1 out of 4 makes 100 climbs in 400 lives the expected number; 25 either way
        // allows for chance.
        Assert.InRange(climbed, 75, 125);
    }

    private static Spline Line(params SplinePoint[] points) =>
        new SceneObject().Add(new Spline { Points = points, Type = SplineType.Linear });
}
