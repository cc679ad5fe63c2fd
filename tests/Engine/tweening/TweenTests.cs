/*
 * Checks how tweens and sequences spend time, loop, and end with their targets. Tweens are started
 * on scene objects, frames are run, and the resulting positions, scales and callbacks are
 * compared.
 */
namespace Valdrun.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void A_sequence_plays_its_steps_in_turn_even_within_one_long_frame()
    {
        var box = new SceneObject();
        List<float> seen = [];
        new Sequence(box)
            .Then(box.TweenPosition(new(4, 0), 0.02f))
            .ThenCall(() => seen.Add(box.Position.X))
            .ThenWait(0.02f)
            .Then(box.TweenPosition(new(8, 0), 0.12f).Eased(Ease.Linear))
            .OnComplete(() => seen.Add(box.Position.X));

        // One 0.1 s frame covers the first move (0.02), the call and the wait (0.02). The
        // remaining 0.06 is half of the last move, so X is midway between 4 and 8.
        Step(seconds: 0.1f);
        Assert.Equal(6, box.Position.X, 3);
        Run(1);
        Assert.Equal([4, 8], seen);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_looping_sequence_plays_a_sequence_inside_it_in_every_lap()
    {
        var calls = 0;
        new Sequence().Then(new Sequence().ThenWait(0.1f).ThenCall(() => calls++)).ThenWait(0.1f).Looped(3);
        // A lap takes 0.2 s, so three laps fit well within the second.
        Run(1);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_tween_ends_silently_with_its_target_and_only_an_unscaled_one_runs_in_a_pause()
    {
        var (doomed, scaled, unscaled) = (new SceneObject(), new SceneObject(), new SceneObject());
        doomed.TweenScale(2, 0.5f).Unscaled().OnComplete(() => Assert.Fail("It completed."));
        scaled.TweenScale(2, 0.5f);
        unscaled.TweenScale(2, 0.5f).Unscaled();
        // Unscaled time would let this tween finish during the pause, so its silence is due to the
        // destroyed target alone.
        doomed.Destroy();
        Time.Scale = 0;
        Run(1);

        Assert.Equal((1, 2), (scaled.LocalScale.X, unscaled.LocalScale.X));
    }
}
