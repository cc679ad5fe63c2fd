namespace Valdrun.Engine;

/// <summary>The running scene and the loading of others.</summary>
public static class Scenes
{
    private static readonly Queue<SceneLoad> Pending = [];
    private static Func<string, Action<Scene>?> catalogue = _ => null;

    private static int compactAtNextLoad;

    public static string Current { get; private set; } = "";

    /// <summary>Counts the loads of this process, for caches that belong to one scene.</summary>
    public static int LoadCount { get; private set; }

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>
    /// Has the next load, behind its cover, compact the whole heap and give back what it no longer needs: for work
    /// that has left much garbage and may finish at any moment.
    /// </summary>
    public static void CompactAtNextLoad() => Volatile.Write(ref compactAtNextLoad, 1);

    public static bool Exists(string name) => catalogue(name) is not null;

    public static SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(name);
        Pending.Enqueue(load);
        return load;
    }

    /// <summary>Replaces the running scene at once; false if that failed.</summary>
    public static bool Load(string name)
    {
        if (catalogue(name) is not { } build)
        {
            Log.Warning($"There is no scene named \"{name}\".");
            return false;
        }
        Unload(keepPersistent: true);
        if (Interlocked.Exchange(ref compactAtNextLoad, 0) == 1)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Current = name;
        LoadCount++;
        return Log.Guard(() => Scene.Build(build));
    }

    /// <summary>The first match on an active object. This walks the whole scene: not for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.ActiveInScene) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.ActiveInScene)
                root.GetAllInChildren(includeInactive, found);
        }
        return found;
    }

    internal static void Reset(Func<string, Action<Scene>?> scenes)
    {
        (catalogue, Current) = (scenes, "");
        Pending.Clear();
        RootList.Clear();
    }

    /// <summary>Carries out one pending load; true if there was one.</summary>
    internal static bool LoadNext()
    {
        if (!Pending.TryDequeue(out var load))
            return false;
        load.Finish(Load(load.SceneName));
        return true;
    }

    internal static void Unload(bool keepPersistent)
    {
        // Objects may make others as they go, so sweep until nothing is left. The youngest go first, managers last.
        while (RootList.FindLast(root => !(keepPersistent && root.Persistent)) is { } doomed)
        {
            doomed.DestroyNow();
            RootList.Remove(doomed);
        }
    }
}
