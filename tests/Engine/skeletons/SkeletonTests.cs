/*
 * Plays two clips on a test rig and checks event timing, queueing and track layering. The
 * constructor routes clip events into `heard`; a fresh skeleton loops "idle" by itself.
 */
using Valdrun.Content;

namespace Valdrun.Tests;

public sealed class SkeletonTests : EngineTest
{
    private readonly List<string> heard = [];
    private readonly Skeleton skeleton;

    public SkeletonTests()
    {
        var rig = new Rig("Test", ("1", Rigs.Turret.Picture))
        {
            Clips =
            [
                new Clip("idle", 0.25f).Event(0, "step"),
                new Clip("shoot", 0.5f).Keys("hull", Channel.X, (1, 2)).Event(0.5f, "fire"),
            ],
        };
        skeleton = new SceneObject().Add(new Skeleton(rig) { OnEvent = { heard.Add } });
    }

    [Fact]
    public void A_loop_keeps_its_pace_and_its_events_at_a_frame_rate_that_does_not_divide_it()
    {
        // 9.9 s of a 0.25 s loop is 39.6 laps, so the event at time 0 fires 40 times, although 0.1
        // s frames straddle the lap ends.
        Step(frames: 99, seconds: 0.1f);
        Assert.Equal(40, heard.Count);
    }

    [Fact]
    public void A_queued_clip_follows_the_one_before_and_a_higher_track_lets_go_of_its_pose()
    {
        var rest = skeleton.Bone("hull").LocalPosition;
        skeleton.Play("shoot");
        skeleton.Queue("idle", loop: true);
        Run(0.6f);
        Assert.Equal(["fire", "step"], heard);

        skeleton.Play("shoot", track: 1);
        Run(0.45f);
        Assert.True(skeleton.Bone("hull").LocalPosition.X > rest.X + 1.5f);
        // The 0.5 s clip on track 1 has now ended, and "idle" has no hull keys.
        Run(0.3f);
        Assert.Equal(rest, skeleton.Bone("hull").LocalPosition);
    }
}
