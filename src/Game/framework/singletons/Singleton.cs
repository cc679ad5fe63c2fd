namespace Quillet.Core;

/// <summary>A manager that lives as long as its scene. The one that woke last is the instance.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>Found, or made, on demand.</summary>
    public static T Instance => SingletonSlot<T>.FindOrCreate();

    /// <summary>The instance if it still exists; this creates nothing.</summary>
    public static T? InstanceRaw => SingletonSlot<T>.Stored;

    protected override void OnWake() => SingletonSlot<T>.Stored = (T)this;
}
