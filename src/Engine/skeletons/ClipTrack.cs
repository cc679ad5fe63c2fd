/*
 * Advance moves the clip's time on, raises events, marks the end and starts what is queued; AddTo
 * then adds the result to a pose. Each change of clip goes through Switch, which keeps the old
 * clip, frozen at its last time, to blend out of. Listeners run in the middle of Advance and may
 * change the clip, so later steps check the state again.
 */
namespace Valdrun.Engine;

/// <summary>One layer of a skeleton's motion: the clip it plays, the one it is blending out of, and those queued.</summary>
internal sealed class ClipTrack(Skeleton owner, bool holdsLastFrame)
{
    private const float BlendSeconds = 0.12f;

    private readonly Queue<(Posing Clip, bool Loop, float Delay)> queue = [];
    private (Posing? Clip, float Time) fading;
    private float time;
    private float sinceStart;
    private bool loop;
    private bool completed;

    /// <summary>False while the time that a loop carried into its new lap has not been searched for events.</summary>
    private bool heardFromStart;

    public Posing? Current { get; private set; }

    /// <summary>
    /// A finished clip that is held as a last pose is still Current, but no longer counts as
    /// playing.
    /// </summary>
    public bool IsPlaying => Current is not null && (loop || !completed);

    public void Play(Posing? clip, bool looped, bool blend)
    {
        queue.Clear();
        Switch(clip, looped, blend);
    }

    public void Enqueue(Posing clip, bool looped, float delay)
    {
        // On an idle track the clip starts at once and its delay is ignored.
        if (Current is null && queue.Count == 0)
            Switch(clip, looped, blend: true);
        else
            queue.Enqueue((clip, looped, delay));
    }

    public void Advance(float delta)
    {
        // Counted even without a clip, since a blend to nothing is timed by it too.
        sinceStart += delta;
        if (Current is not { Clip: var clip } playing)
            return;
        var before = time;
        time += delta;
        RaiseEvents(clip, since: heardFromStart ? before : 0);

        var lapEnded = Current == playing && time >= clip.Duration;
        // A 1 s loop at 1.05 s goes on from 0.05 s, and the next Advance searches from 0 so that
        // events in between are heard.
        if (lapEnded && loop)
            (time, heardFromStart) = (time % clip.Duration, false);
        if (lapEnded && (loop || !completed))
        {
            completed = true;
            owner.OnComplete.Invoke(clip.Name);
        }
        if (queue.TryPeek(out var next))
        {
            // A listener that has just switched clips has reset completed, which keeps a queued
            // clip without delay from cutting the new one off.
            if (next.Delay > 0 ? sinceStart >= next.Delay : lapEnded && completed)
                Switch(queue.Dequeue().Clip, next.Loop, blend: true);
        }
        else if (completed && !loop && !holdsLastFrame)
            Switch(null, false, blend: true);
    }

    public void AddTo(Span<float> pose)
    {
        var blended = fading.Clip is null ? 1 : Num.Clamp01(sinceStart / BlendSeconds);
        if (blended < 1)
            fading.Clip!.AddTo(pose, fading.Time, 1 - blended);
        Current?.AddTo(pose, time, blended);
    }

    private void RaiseEvents(Clip clip, float since)
    {
        heardFromStart = true;
        foreach (var (at, name) in clip.Events)
        {
            // The search leaves out its upper bound, so an event at 1 is moved just inside the
            // clip; otherwise a step landing exactly on the end would miss it.
            var moment = MathF.Min(at, 0.999f) * clip.Duration;
            if (moment >= since && moment < time)
                owner.OnEvent.Invoke(name);
        }
    }

    private void Switch(Posing? clip, bool looped, bool blend)
    {
        // Must come first, while Current and time still belong to the old clip.
        fading = (blend ? Current : null, time);
        (Current, loop, time, sinceStart, completed) = (clip, looped, 0, 0, false);
    }
}
