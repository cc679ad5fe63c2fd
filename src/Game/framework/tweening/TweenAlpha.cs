/// <summary>The fade of one renderer.</summary>
public sealed class TweenAlphaInfo
{
    public required SpriteRenderer render;
    public float from;
    public float to;
    public float duration;
    public float currentTime;
}

/// <summary>Fades several renderers, once, and reports when the last is done.</summary>
public sealed class TweenAlpha : Component
{
    public TweenAlphaInfo[] tweens = [];

    private bool _start;
    private Action? _onComplete;

    /// <summary>
    /// Elapsed times are not reset, so finished fades stay finished on a second start.
    /// </summary>
    public void startTween(Action? onComplete = null) => (_onComplete, _start) = (onComplete, true);

    protected override void OnUpdate()
    {
        if (!_start)
            return;
        // Cleared first and set again by any fade that still advances. The callback therefore
        // comes one update after the last step, or on the first update if the array is empty, and
        // may itself call startTween.
        _start = false;
        foreach (var fade in tweens)
        {
            // A fade of zero duration is skipped, which also avoids dividing by zero; its alpha
            // stays untouched.
            if (fade.currentTime >= fade.duration)
                continue;
            fade.currentTime += Time.Delta;
            fade.render.Alpha = Num.Lerp(fade.from, fade.to, fade.currentTime / fade.duration);
            _start = true;
        }
        if (!_start)
            _onComplete?.Invoke();
    }
}
