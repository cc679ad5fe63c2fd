namespace Ambrel.Tween;

/// <summary>Invokes its callbacks on every sample whose value is 0.8 or more.</summary>
public sealed class TweenCallbackEvent : TweenFloat<SceneObject>
{
    private const double Threshold = 0.8;

    public readonly Callbacks onEvent = [];

    public TweenCallbackEvent() => to = 1;

    public override float current
    {
        get => 0;
        set => Write(target, value);
    }

    protected override float Read(SceneObject o) => 0;

    protected override void Write(SceneObject? o, float value)
    {
        if (value >= Threshold)
            onEvent.Invoke();
    }
}
