namespace Quillet.Tween;

/// <summary>A tween that needs no component: the <see cref="TweenBehavior"/> runs it on any object.</summary>
public sealed class AnimationInfo : TweenTimeline
{
    public string _id = "";

    public bool HasArrived => _state == (direction == PlayDirection.Forward ? 1 : -1);

    protected override bool RewindsClipsAtZero => false;

    public void OnStart(SceneObject root)
    {
        (enabled, _state) = (true, 0);
        foreach (var clip in _animations)
            clip.setTarget(root);
        ResetClips();
    }
}
