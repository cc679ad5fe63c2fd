/// <summary>A scene singleton that is forgotten as soon as any instance of its type is destroyed.</summary>
public abstract class SingletonStillDestroy<T> : SceneSingleton<T>
    where T : SingletonStillDestroy<T>
{
    protected override void OnDestroy() => SingletonSlot<T>.Stored = null;
}
