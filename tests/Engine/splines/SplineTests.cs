/*
 * Checks spline evaluation, projection and the end handling of a follower. Points are moved and
 * read in world space, and a follower turns speed and time into distance along the line.
 */
namespace Valdrun.Tests;

public class SplineTests : EngineTest
{
    [Fact]
    public void A_smooth_spline_passes_through_its_points_and_moves_with_its_object()
    {
        var spline = new SceneObject().Add(new Spline { Points = [(0, 0), (4, 3), (12, 0)] });
        Assert.Equal(0, Vector2.Distance(new(4, 3), spline.Evaluate(spline.PercentOfPoint(1)).Position), 0.001f);

        spline.Position = new(0, 10);
        spline.MovePoint(^1, new(20, 20));
        Assert.Equal(new(20, 20), spline.Evaluate(1).Position);
        var sample = spline.Evaluate(0.3f);
        // A point 0.2 beside the line must project back to the percent it was taken from.
        Assert.Equal(0.3f, spline.Project(sample.Position - sample.Right * 0.2f).Percent, 0.002f);
    }

    [Theory]
    [InlineData(SplineWrap.Default, 10, "end")]
    [InlineData(SplineWrap.Loop, 4, "end end")]
    [InlineData(SplineWrap.PingPong, 4, "end beginning")]
    public void A_follower_carries_its_distance_round_the_ends(SplineWrap wrap, float x, string reports)
    {
        var spline = new SceneObject().Add(new Spline { Points = [(0, 0), (1, 0), (10, 0)], Type = SplineType.Linear });
        List<string> heard = [];
        var follower = new SceneObject().Add(
            new SplineFollower
            {
                Spline = spline,
                Follow = true,
                Speed = 20,
                SpeedKeys = { new(Offset: -8) },
                Wrap = wrap,
                EndReached = { () => heard.Add("end") },
                BeginningReached = { () => heard.Add("beginning") },
            }
        );
        // Speed 20 with offset -8 gives 12 per second, so 2 s covers 24 units of a 10 unit line.
        // Default stops at 10, Loop ends 4 into its third lap, and PingPong goes out, back and 4
        // out again.
        Step(25, 0.08f);
        Assert.Equal(x, follower.Position.X, 0.001f);
        Assert.Equal(reports, string.Join(' ', heard));
    }
}
