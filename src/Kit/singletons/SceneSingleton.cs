namespace Valdrun.Kit;

/// <summary>A component of which a scene has at most one, and which nothing makes on demand.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    /// <summary>The one that woke last; none in a scene without one.</summary>
    public static T? Instance => SingletonSlot<T>.Stored;

    protected override int ExecutionOrder => -50;

    protected override void OnWake() => SingletonSlot<T>.Stored = (T)this;
}
