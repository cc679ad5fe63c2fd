namespace Valdrun.Engine;

/// <summary>
/// A change over time. It starts by itself in the frame it is made, is set up by chained calls, and ends silently
/// when its target is destroyed.
/// </summary>
public abstract class Tween
{
    private Action? onUpdate;
    private Action? onComplete;
    private float elapsed;
    private int lapsDone;
    private int laps = 1;
    private bool yoyo;
    private bool begun;

    protected Tween(object? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool Paused { get; set; }

    /// <summary>The length of one lap.</summary>
    public float Duration { get; protected set; }

    internal object? Target { get; }
    internal object? Id { get; private set; }
    internal bool IsUnscaled { get; private set; }
    internal bool InSequence { get; set; }
    internal float Delay { get; private set; }
    internal float TotalDuration => Delay + (laps < 0 ? float.PositiveInfinity : Duration * laps);

    protected Ease Ease { get; private set; } = Ease.OutQuad;
    protected Curve? Curve { get; private set; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Eased(Curve curve)
    {
        Curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Runs on real time, so also in a pause.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> laps, or for ever with -1; a yoyo plays every other lap backwards.</summary>
    public Tween Looped(int count = -1, bool yoyo = false)
    {
        (laps, this.yoyo) = (count, yoyo);
        return this;
    }

    /// <summary>A second handle for <see cref="Tweens.Kill"/>.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Ends the tween where it is or, with <paramref name="complete"/>, at its end and with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && laps >= 0)
            Seek(TotalDuration);
        IsActive = false;
    }

    internal void Advance(float delta)
    {
        if (!Paused && delta > 0)
            Seek(elapsed + delta);
    }

    internal void Seek(float time)
    {
        if (Target is EngineObject { Gone: true })
            IsActive = false;
        if (!IsActive || (elapsed = time) < Delay)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
        }

        var done = time >= TotalDuration - Time.Tolerance || Duration <= 0;
        var lap = done ? Math.Max(laps, 1) - 1 : (int)((time - Delay) / Duration);
        for (; lapsDone < lap; lapsDone++)
            NextLap();
        var within = done ? Duration : time - Delay - lap * Duration;
        Apply(yoyo && lap % 2 == 1 ? Duration - within : within);
        onUpdate?.Invoke();
        if (!done || !IsActive)
            return;
        IsActive = false;
        onComplete?.Invoke();
    }

    /// <summary>Readies a finished step of a looping sequence to play again.</summary>
    internal virtual void Rewind() => (IsActive, elapsed, lapsDone) = (true, 0, 0);

    protected virtual void Begin() { }

    protected virtual void NextLap() { }

    /// <summary>Shows the state at so many seconds into a lap.</summary>
    protected abstract void Apply(float time);
}
