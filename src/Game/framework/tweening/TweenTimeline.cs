namespace Ambrel.Tween;

/// <summary>A list of clips, and the clock that carries them between the times 0 and 1.</summary>
public class TweenTimeline
{
    private const float ShortestDuration = 0.0001f;

    public readonly List<TweenAnimation> _animations = [];
    public readonly Callbacks _onForwardArrived = [];
    public readonly Callbacks _onBackArrived = [];
    public TimeMode timeMode = TimeMode.Unscaled;
    public WrapMode wrapMode;
    public ArrivedAction arrivedAction = ArrivedAction.AlwaysStopOnArrived;
    public PlayDirection direction;

    internal float _normalizedTime;

    private float _duration = 1;
    private bool _enable;

    /// <summary>Starting an idle timeline forgets its last arrival, so that the next one is always reported.</summary>
    public bool enabled
    {
        get => _enable;
        set => (_enable, _state) = (value, value && !_enable ? 0 : _state);
    }

    /// <summary>-1 after arriving at 0, 1 after arriving at 1, and 0 in between.</summary>
    public int _state { get; protected set; }

    public float duration
    {
        get => _duration;
        set => _duration = MathF.Max(value, ShortestDuration);
    }

    /// <summary>Writing shows the pose of that time.</summary>
    public float normalizedTime
    {
        get => _normalizedTime;
        set => Sample(_normalizedTime = Num.Clamp01(value));
    }

    /// <summary>Whether a sample at 0 lets every clip enter anew.</summary>
    protected virtual bool RewindsClipsAtZero => true;

    public void Sample(float t)
    {
        for (var i = 0; i < _animations.Count; i++)
        {
            var clip = _animations[i];
            if (t == 0 && RewindsClipsAtZero)
                clip.cacheSample = 0;
            if (clip.enabled)
                clip.Sample(t);
        }
    }

    public void ResetClips()
    {
        foreach (var clip in _animations)
            clip.Reset();
    }

    public void OnUpdate() => Advance(timeMode == TimeMode.Unscaled ? Time.UnscaledDelta : Time.Delta);

    /// <summary>Seconds left over at an end go into the next lap.</summary>
    public void Advance(float seconds)
    {
        while (enabled && seconds > float.Epsilon)
            seconds = RunLap(seconds, forward: direction == PlayDirection.Forward);
    }

    private float RunLap(float seconds, bool forward)
    {
        var (end, sign) = forward ? (1f, 1) : (0f, -1);
        if (_normalizedTime != end)
            _state = 0;
        else if (wrapMode == WrapMode.Loop)
            (_normalizedTime, _state) = (1 - end, 0);

        var leftOver = seconds - MathF.Abs(end - _normalizedTime) * _duration;
        if (leftOver < 0)
        {
            normalizedTime += sign * seconds / _duration;
            return 0;
        }

        normalizedTime = end;
        if (_state != sign)
            Arrive(forward);
        if (wrapMode == WrapMode.PingPong)
            direction = forward ? PlayDirection.Back : PlayDirection.Forward;
        return wrapMode == WrapMode.Clamp ? 0 : leftOver;
    }

    private void Arrive(bool forward)
    {
        _state = forward ? 1 : -1;
        if (arrivedAction.HasFlag(forward ? ArrivedAction.StopOnForwardArrived : ArrivedAction.StopOnBackArrived))
            _enable = false;
        (forward ? _onForwardArrived : _onBackArrived).Invoke();
    }
}
