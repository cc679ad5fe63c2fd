/*
 * Hands out instances of its templates and takes them back with no explicit return: an instance's
 * active switch alone says whether it is free. Waking fills each item up to its size, and a spawn
 * reuses the first inactive instance or grows the item if its rules allow. After a scene load, the
 * next spawn or update switches every instance off.
 */
namespace Valdrun.Engine;

/// <summary>Instances of some templates, used again and again. One that is switched off is free.</summary>
public sealed class ObjectPool : Component
{
    private readonly PoolItem[] items;
    private readonly PoolType type;
    /// <summary>
    /// The load count at the last recall; a different current count means a scene has loaded since.
    /// </summary>
    private int sceneLoad = Scenes.LoadCount;

    internal ObjectPool(PoolType type, PoolItem[] items) => (this.type, this.items) = (type, items);

    /// <summary>Switches <see cref="Spawned"/> on.</summary>
    public bool EventsEnabled { get; set; }

    public Callbacks<SceneObject> Spawned { get; } = [];

    /// <summary>The pool goes when this object does.</summary>
    internal SceneObject? Owner { get; init; }

    public PoolItem? ItemOf(Template template)
    {
        foreach (var item in items)
        {
            if (item.Template == template)
                return item;
        }
        return null;
    }

    /// <summary>An active instance that was in its place when it was enabled, or none if the pool has run dry.</summary>
    public SceneObject? Spawn(Template template, Vector2 position = default, float rotation = 0)
    {
        // Must come before the instance is chosen. If only the update recalled, an object spawned
        // between a load and that update would be switched off again.
        RecallFromEarlierScenes();
        if (ItemOf(template) is not { } item || FreeInstance(item) is not { } instance)
            return null;

        instance.SetParent(SceneObject);
        (instance.Position, instance.Rotation) = (position, rotation);
        instance.Active = true;
        if (item.NotifyListeners)
            Notify(instance);
        if (EventsEnabled)
            Spawned.Invoke(instance);
        return instance;
    }

    public void DespawnAll()
    {
        foreach (var item in items)
        {
            // Uses an index because switching an instance off can run callbacks that spawn from
            // this pool, and a list changed during a foreach throws.
            for (var i = item.Instances.Count - 1; i >= 0; i--)
                item.Instances[i].Active = false;
        }
    }

    protected override void OnDestroy()
    {
        // Drops the entry only where this pool is the registered one, so a second pool for the
        // same template leaves the first findable.
        foreach (var item in items)
            Pools.Forget(this, item.Template);
    }

    protected override void OnWake()
    {
        foreach (var item in items)
        {
            while (item.Instances.Count < item.Size)
                Grow(item);
        }
    }

    protected override void OnUpdate()
    {
        RecallFromEarlierScenes();
        // A pool without an owner never matches here.
        if (Owner is { Gone: true })
            SceneObject.Destroy();
    }

    private SceneObject? FreeInstance(PoolItem item)
    {
        // An instance that was attached to something else is destroyed with it.
        item.Instances.RemoveAll(static instance => instance.Gone);
        foreach (var instance in item.Instances)
        {
            if (!instance.Active)
                return instance;
        }
        // With a size of 5 and a limit of 8 under ExpandPoolWithinLimit, a fixed array stops at 5
        // and the other types at 8. Destroyed instances were removed above, so they can be
        // replaced.
        var hasRoom = type == PoolType.FixedArray ? item.Instances.Count < item.Size : item.MayGrow;
        return hasRoom ? Grow(item) : null;
    }

    private SceneObject Grow(PoolItem item)
    {
        // Made inactive, so it counts as free until a spawn has placed it.
        var instance = item.Template.Instantiate(SceneObject, active: false);
        item.Instances.Add(instance);
        return instance;
    }

    private void Notify(SceneObject instance)
    {
        for (var i = 0; i < instance.Components.Count; i++)
            (instance.Components[i] as IPoolListener)?.OnSpawned(this);
    }

    private void RecallFromEarlierScenes()
    {
        if (sceneLoad == Scenes.LoadCount)
            return;
        // Stored before the recall, so a callback that spawns during it does not start another.
        sceneLoad = Scenes.LoadCount;
        DespawnAll();
    }
}
