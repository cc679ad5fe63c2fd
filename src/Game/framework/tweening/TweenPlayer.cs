namespace Ambrel.Tween;

/// <summary>Plays authored clips forwards and backwards. Popups open and close through one.</summary>
public sealed partial class TweenPlayer : ConfigurableUpdateComponent
{
    public bool sampleOnAwake = true;
    public bool runOnEnable;

    private readonly TweenTimeline timeline = new();

    public float duration
    {
        get => timeline.duration;
        set => timeline.duration = value;
    }
    public TimeMode timeMode
    {
        get => timeline.timeMode;
        set => timeline.timeMode = value;
    }
    public WrapMode wrapMode
    {
        get => timeline.wrapMode;
        set => timeline.wrapMode = value;
    }
    public ArrivedAction arrivedAction
    {
        get => timeline.arrivedAction;
        set => timeline.arrivedAction = value;
    }
    public PlayDirection direction
    {
        get => timeline.direction;
        set => timeline.direction = value;
    }
    public float normalizedTime
    {
        get => timeline.normalizedTime;
        set => timeline.normalizedTime = value;
    }

    /// <summary>Whether the clock runs.</summary>
    public bool IsEnable
    {
        get => timeline.enabled;
        set => timeline.enabled = value;
    }

    public Callbacks onForwardArrived => timeline._onForwardArrived;
    public Callbacks onBackArrived => timeline._onBackArrived;

    public void Sample(float t) => timeline.Sample(t);

    /// <summary>Starts from 0 in the present direction, unless it is running already.</summary>
    public void Play()
    {
        if (IsEnable)
            return;
        timeline.ResetClips();
        IsEnable = true;
        normalizedTime = 0;
    }

    /// <summary>Stops at the time 0 but shows the end pose.</summary>
    public void Stop() => StopShowing(1);

    public void restartAndDisable() => StopShowing(0);

    public void PlayForwardFrom(float time) => PlayFrom(time, PlayDirection.Forward);

    public void PlayBackFrom(float time) => PlayFrom(time, PlayDirection.Back);

    /// <summary>Turns a running player forward where it is; starts an idle one from 0.</summary>
    public void ForcePlayRuntime() => ForcePlay(PlayDirection.Forward, 0);

    /// <summary>Turns a running player back where it is; starts an idle one from 1.</summary>
    public void ForcePlayBackRuntime() => ForcePlay(PlayDirection.Back, 1);

    /// <summary>Heads for the other end, and gives the new direction.</summary>
    public PlayDirection ForcePlayBackReserveRuntime()
    {
        timeline.ResetClips();
        if (IsEnable)
            ReverseDirection();
        else
            Run(normalizedTime == 0 ? PlayDirection.Forward : PlayDirection.Back);
        return direction;
    }

    public void ReverseDirection() =>
        direction = direction == PlayDirection.Forward ? PlayDirection.Back : PlayDirection.Forward;

    public void SetForwardDirection() => direction = PlayDirection.Forward;

    public void SetBackDirection() => direction = PlayDirection.Back;

    public void SetForwardDirectionAndEnabled() => Run(PlayDirection.Forward);

    public void SetBackDirectionAndEnabled() => Run(PlayDirection.Back);

    protected override void OnWake()
    {
        if (sampleOnAwake)
            Sample(0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!runOnEnable)
            return;
        IsEnable = false;
        Play();
    }

    protected override void OnScheduledUpdate() => timeline.OnUpdate();

    private void Run(PlayDirection way) => (IsEnable, direction) = (true, way);

    private void StopShowing(float pose)
    {
        (timeline._normalizedTime, IsEnable) = (0, false);
        Sample(pose);
    }

    private void PlayFrom(float time, PlayDirection way)
    {
        timeline.ResetClips();
        normalizedTime = time;
        Run(way);
    }

    private void ForcePlay(PlayDirection way, float start)
    {
        timeline.ResetClips();
        if (!IsEnable)
            timeline._normalizedTime = start;
        Run(way);
    }
}
