/*
 * Exercises separate framework helpers in small scenes: glow requests, homing particles, sprite
 * trails, group tints, time groups and terrain outlines. Time passes only through the Run and Step
 * calls, so each expected value follows from the seconds run so far.
 */
using Oru.Valdrun;
using Plexa;
using Quillet.Timer;
using Valdrun.Kit;

namespace Valdrun.Tests;

public class HelperTests : EngineTest
{
    [Fact]
    public void Glow_requests_end_together_and_a_disabled_one_gives_its_count_back()
    {
        var (count, owner) = (new IntVariable(), new SceneObject());
        var feedbacks = FeedbackPlayer.Under(owner, "Glow", new RequestGlow { duration = 1, dirtyGlow = count });
        feedbacks.Play();
        Run(0.5f);
        feedbacks.Play();
        // The first request has run for 0.5 s of its 1 s. At 1.1 s both are over, although the
        // second alone would have lasted until 1.5 s.
        Assert.Equal(2, count.Value);
        Run(0.6f);
        Assert.Equal(0, count.Value);

        feedbacks.Play();
        // Switching the owner off must return the request still running, and playing while it is
        // off must not add one, or the count would never get back to zero.
        owner.Active = false;
        feedbacks.Play();
        Assert.Equal(0, count.Value);
    }

    [Fact]
    public void Homing_particles_gather_at_their_goal_and_report_once()
    {
        var (arrivals, source) = (0, new SceneObject());
        var system = source.Add(
            new ParticleSystem
            {
                Burst = 5,
                Speed = 2,
                Lifetime = 9,
            }
        );
        source.Add(
            new ParticleHomissile
            {
                destination = new(5, 5),
                delay = 0.3f,
                onCompleteHome = () => arrivals++,
            }
        );
        Run(0.5f);
        Assert.Equal(0, arrivals);
        Run(1);
        Assert.Equal(1, arrivals);
        Assert.Equal(5, system.Particles.ToArray().Count(particle => particle.Position == new Vector2(5, 5)));
    }

    [Fact]
    public void A_sprite_trails_copies_fade_away_after_their_source_is_despawned()
    {
        var shot = new SceneObject();
        shot.Add<SpriteRenderer>();
        shot.Add<TrailSprite>();
        shot.Position = new(1, 0);
        Step();
        shot.Active = false;
        // The source stood at x = 1, so a renderer found at 0.2 is a trail copy, left between the
        // old place and the new.
        Assert.Equal(0.2f, Scenes.Find<SpriteRenderer>()!.Position.X, 3);
        Run(0.3f);
        Assert.Null(Scenes.Find<SpriteRenderer>());
    }

    [Fact]
    public void Group_tints_never_compound()
    {
        var image = new SceneObject().Add(new Image { Color = new(1, 0.5f, 0) });
        var group = image.SceneObject.Add(new GroupColorUI { graphics = [image], mul = true });
        group.Color = new(0.5f, 0.5f, 0.5f);
        group.Color = new(0.5f, 0.5f, 0.5f);
        // Both tints start from the image's own colour: (1, 0.5, 0) × 0.5 gives (0.5, 0.25, 0).
        // Tinting the tinted colour again would give (0.25, 0.125, 0).
        Assert.Equal(new(0.5f, 0.25f, 0), image.Color);
    }

    [Fact]
    public void Time_scales_multiply_down_the_groups()
    {
        var keeper = TimeKeeper.Instance;
        keeper.addTimerGroup(new() { nameGroup = "Slow", timScale = 0.5f });
        keeper.addTimerGroup(
            new()
            {
                nameGroup = "Fast",
                timScale = 4,
                _parent = 1,
            }
        );
        var top = new TimeControllerElement { _groupName = keeper.getTimeLineIndex("Fast"), timeScale = 2 };
        Step(seconds: 0.02f);

        // The element has no scale of its own and takes its parent's: 0.02 × 0.5 (Slow) × 4 (Fast)
        // × 2 (top) = 0.08.
        Assert.Equal(0.08f, new TimeControllerElement { timeLineParent = top }.deltaTime, 5);
        // A name that is not registered yields index 1, not -1 or an exception.
        Assert.Equal(1, keeper.getTimeLineIndex("Unknown"));
    }

    [Fact]
    public void Outlines_are_walked_as_closed_loops_in_the_world()
    {
        var ground = new SceneObject { LocalScale = new(2, 1), Position = new(10, 0) };
        var collider = ground.Add(new PolygonCollider { Points = [new(0, 0), new(2, 0), new(2, 3)] });
        // This call fills pointsTerrain for the collider's object, so it has to come before the
        // lookup.
        TankUltis.GetSplineComputer(collider);
        var outline = TankUltis.pointsTerrain[ground];

        // In the world the corners are (10, 0), (14, 0) and (14, 3), with sides of 4, 3 and 5. The
        // point (14, 1) lies 4 + 1 = 5 along the loop.
        Assert.Equal(5, TankUltis.CalculateLengthAtPoint(outline, new(14, 1)), 3);
        // The full round of 12 is answered with the corner (14, 3) and side 2, which begins there,
        // not with the starting corner.
        Assert.Equal((new Vector2(14, 3), 2), (TankUltis.GetPointWithLength(outline, 12, out var segment), segment));
        // Neighbouring points are 3 apart along the outline, not in a straight line: from (13, 0)
        // it is 1 to the corner and 2 up. The third number is the index of the side.
        Assert.Equal(
            [new(10, 0, 0), new(13, 0, 0), new(14, 2, 1)],
            TankUltis.GetPointsEdge(outline, new(10.5f, 0), 3, 3, 0.5f)[..3]
        );
        Assert.True(Vector2.Distance(new(12, 0), TankUltis.checkContactPoint(new(12, -1), 2, collider)) < 0.05f);
    }
}
