/*
 * Checks tween timing on three levels: a bare timeline advanced by hand, the easing formulas, and
 * a clip played by a TweenPlayer in a scene. Neither timeline nor player is given a duration, and
 * the expected values rest on the default of one second, so seconds and normalized time are the
 * same number here.
 */
using Ambrel.Tween;

namespace Valdrun.Tests;

public class TweenPlayerTests : EngineTest
{
    /// <summary>
    /// PingPong goes from 0.9 by 0.3 to 1.2, which folds back to 0.8, or stays at 1 if it stops on
    /// arrival. Loop goes from 0.5 by 2.75 to 3.25: three arrivals and 0.25 left.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Clamp, ArrivedAction.KeepPlaying, 0.25f, 2, 1, 1)]
    [InlineData(WrapMode.PingPong, ArrivedAction.KeepPlaying, 0.9f, 0.3f, 0.8f, 1)]
    [InlineData(WrapMode.PingPong, ArrivedAction.AlwaysStopOnArrived, 0.9f, 0.3f, 1, 1)]
    [InlineData(WrapMode.Loop, ArrivedAction.KeepPlaying, 0.5f, 2.75f, 0.25f, 3)]
    public void Time_left_over_goes_into_the_next_lap(
        WrapMode wrap,
        ArrivedAction action,
        float from,
        float seconds,
        float end,
        int arrivals
    )
    {
        var arrived = 0;
        var timeline = new TweenTimeline
        {
            wrapMode = wrap,
            arrivedAction = action,
            normalizedTime = from,
            enabled = true,
            _onForwardArrived = { () => arrived++ },
        };
        timeline.Advance(seconds);
        // A tiny further advance must not report the same arrival again.
        timeline.Advance(1e-6f);

        Assert.Equal(end, timeline.normalizedTime, 3);
        Assert.Equal(arrivals, arrived);
    }

    /// <summary>
    /// Results may leave the range 0 to 1: Overshoot reaches 1.125 and AnticipateOvershoot dips
    /// below zero. The four Bounce rows check separate arcs of the curve, for example 7.5625 × 0.2²
    /// = 0.3025. Sine is at its peak halfway through.
    /// </summary>
    [Theory]
    [InlineData(InterpolatorType.Accelerate, 0.5f, 1, 0.125f)]
    [InlineData(InterpolatorType.Decelerate, 0.5f, 0, 0.625f)]
    [InlineData(InterpolatorType.AccelerateDecelerate, 0.25f, 0, 0.20898f)]
    [InlineData(InterpolatorType.Overshoot, 0.5f, 0.5f, 1.125f)]
    [InlineData(InterpolatorType.AnticipateOvershoot, 0.25f, 0.5f, -0.10742f)]
    [InlineData(InterpolatorType.Bounce, 0.2f, 0.5f, 0.3025f)]
    [InlineData(InterpolatorType.Bounce, 0.6f, 0.5f, 0.7725f)]
    [InlineData(InterpolatorType.Bounce, 0.8f, 0.5f, 0.94f)]
    [InlineData(InterpolatorType.Bounce, 1, 0.5f, 1)]
    [InlineData(InterpolatorType.Sine, 0.5f, 0, 1)]
    public void Easings_pass_through_known_points(InterpolatorType type, float t, float strength, float value) =>
        Assert.Equal(value, Interpolator.Evaluate(type, t, strength), 1e-4f);

    [Theory]
    [InlineData(Ambrel.UpdateMode.Update)]
    [InlineData(Ambrel.UpdateMode.AfterFixedUpdate)]
    [InlineData(Ambrel.UpdateMode.EndOfFrame)]
    public void A_clip_starts_from_where_its_property_stands_when_its_window_opens(Ambrel.UpdateMode mode)
    {
        var dial = new SceneObject();
        var turn = new TweenRotation
        {
            target = dial,
            runtimeFrom = true,
            to = 100,
            _minNormalizedTime = 0.5f,
            _holdBeforeStart = false,
        };
        var player = dial.Add(
            new TweenPlayer
            {
                _updateMode = mode,
                runOnEnable = true,
                _animations = { turn },
            }
        );
        Run(0.25f);
        // The clip's window opens at 0.5, so this turn at 0.25 has to become its start. At 0.75
        // half the window is over: 60 + (100 - 60) / 2 = 80. A start taken at 0 would give 50.
        dial.LocalRotation = 60;
        Run(0.5f);
        Assert.Equal(80, dial.LocalRotation, 0.1f);

        player.Stop();
        // Stop rewinds the player's time to 0 but leaves the dial at the clip's end value.
        Assert.Equal((0, 100), (player.normalizedTime, dial.LocalRotation));
    }
}
