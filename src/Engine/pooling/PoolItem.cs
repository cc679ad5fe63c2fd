namespace Valdrun.Engine;

/// <summary>One template of a pool, with its instances.</summary>
public sealed class PoolItem(Template template, int size)
{
    public Template Template => template;

    /// <summary>Instances made with the pool.</summary>
    public int Size => size;

    public PoolResize Resize { get; set; }

    /// <summary>The most instances under <see cref="PoolResize.ExpandPoolWithinLimit"/>.</summary>
    public int Limit { get; set; }

    /// <summary>Tells the <see cref="IPoolListener"/>s of an instance when it is spawned.</summary>
    public bool NotifyListeners { get; set; } = true;

    internal List<SceneObject> Instances { get; } = [];

    internal bool MayGrow =>
        Resize == PoolResize.AlwaysExpandPoolWhenNeeded
        || Instances.Count < (Resize == PoolResize.ExpandPoolWithinLimit ? Math.Max(Limit, Size) : Size);
}
