/*
 * The Tween constructor adds each new tween to one live list, which Update advances once a pass by
 * scaled or unscaled time. Finished, killed and sequenced tweens stay listed until the end of that
 * pass. Until then nothing is removed, so callbacks may make or kill tweens while the list is
 * walked by index.
 */
namespace Valdrun.Engine;

/// <summary>Makes tweens of any value, and runs and kills the live ones. The default ease is <see cref="Ease.OutQuad"/>.</summary>
public static class Tweens
{
    private static readonly PerRun<List<Tween>> Live = new(() =>
    {
        Loop.Join(LoopPoint.AfterUpdate, Update);
        return [];
    });

    /// <summary>
    /// Counts killed tweens and sequence steps too until the next Update drops them.
    /// </summary>
    public static int Count => Live.Value.Count;

    public static ValueTween<float> To(
        object? target,
        Func<float> read,
        Action<float> write,
        float to,
        float seconds
    ) => new(target, read, write, to, seconds, float.Lerp);

    /// <summary>
    /// Blends in double, as float can't hold every large int, and rounds halves to even: 0 to 5 at
    /// 0.5 gives 2.
    /// </summary>
    public static ValueTween<int> To(object? target, Func<int> read, Action<int> write, int to, float seconds) =>
        new(target, read, write, to, seconds, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    public static ValueTween<Vector2> To(
        object? target,
        Func<Vector2> read,
        Action<Vector2> write,
        Vector2 to,
        float seconds
    ) => new(target, read, write, to, seconds, Vector2.Lerp);

    public static ValueTween<Color> To(
        object? target,
        Func<Color> read,
        Action<Color> write,
        Color to,
        float seconds
    ) => new(target, read, write, to, seconds, Color.Lerp);

    /// <summary>Hands <paramref name="show"/> the eased progress from 0 to 1.</summary>
    public static ValueTween<float> Progress(object? target, float seconds, Action<float> show) =>
        To(target, static () => 0f, show, 1f, seconds);

    /// <summary>
    /// Killing it with complete makes the call at once; a plain kill drops the call.
    /// </summary>
    public static Tween After(object? target, float seconds, Action call) =>
        new Sequence(target).ThenWait(seconds).OnComplete(call);

    /// <summary>Kills every tween with that target or id.</summary>
    public static void Kill(object handle, bool complete = false)
    {
        var live = Live.Value;
        // The count is fixed first, so tweens made by completion callbacks survive this call.
        for (int i = 0, count = live.Count; i < count; i++)
        {
            if (!live[i].InSequence && (handle.Equals(live[i].Target) || handle.Equals(live[i].Id)))
                live[i].Kill(complete);
        }
    }

    internal static void Add(Tween tween) => Live.Value.Add(tween);

    private static void Update()
    {
        var live = Live.Value;
        // Tweens made during the pass are first advanced in the next one.
        for (int i = 0, count = live.Count; i < count; i++)
        {
            var tween = live[i];
            try
            {
                // Checked here because Advance does nothing for a paused tween, which would
                // otherwise outlive its target.
                if (tween.Target is EngineObject { Gone: true })
                    tween.Kill();
                else if (!tween.InSequence)
                    tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception error)
            {
                // Only the tween that threw ends, so the fault isn't repeated every frame and the
                // others still run.
                tween.Kill();
                Log.Fault(error);
            }
        }
        live.RemoveAll(static tween => !tween.IsActive || tween.InSequence);
    }
}
