/*
 * Advances each pushed tween once per update and drops it when its state matches the end of its
 * direction.
 */
namespace Quillet.Tween;

/// <summary>Runs tweens that have no player of their own until they arrive.</summary>
public sealed class TweenBehavior : PersistentSingleton<TweenBehavior>
{
    public readonly List<AnimationInfo> runningAnimations = [];

    public void pushAnimation(AnimationInfo tween, SceneObject root, PlayDirection direction)
    {
        tween.direction = direction;
        tween.OnStart(root);
        runningAnimations.Add(tween);
    }

    protected override void OnUpdate()
    {
        // Goes backwards because RemoveAt shifts the later entries down, and a forward loop would
        // skip one.
        for (var i = runningAnimations.Count - 1; i >= 0; i--)
        {
            runningAnimations[i].OnUpdate();
            if (runningAnimations[i].HasArrived)
                runningAnimations.RemoveAt(i);
        }
    }
}
