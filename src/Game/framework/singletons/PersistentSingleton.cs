namespace Quillet.Core;

/// <summary>A manager that survives scene loads. The first one stays; a later one destroys its own object.</summary>
public abstract class PersistentSingleton<T> : Component
    where T : PersistentSingleton<T>
{
    /// <summary>Found, or made, on demand.</summary>
    public static T Instance => SingletonSlot<T>.FindOrCreate();

    /// <summary>The instance if it still exists; this creates nothing.</summary>
    public static T? InstanceRaw => SingletonSlot<T>.Stored;

    /// <summary>True once this has woken as the one that stays.</summary>
    protected bool _enabled { get; private set; }

    protected override int ExecutionOrder => -100;

    protected override void OnWake()
    {
        if (InstanceRaw is { } first && first != this)
        {
            SceneObject.Destroy();
            return;
        }
        SingletonSlot<T>.Stored = (T)this;
        SceneObject.KeepAcrossScenes();
        _enabled = true;
    }
}
