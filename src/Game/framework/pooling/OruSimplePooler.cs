/*
 * Routes spawning either to the base pooler or to an ObjectPool, as usePoolPackage decides. In
 * pool mode a request first makes sure that cachePool is alive, creating or finding one if it
 * isn't, then spawns at this component's position. A pooler without a template falls back to the
 * base class for its requests.
 */
namespace Oru.Valdrun;

/// <summary>Pools one template, by itself or in one of the engine's shared pools.</summary>
public class OruSimplePooler : SimpleObjectPooler
{
    public string namePool = "";

    /// <summary>Spawns from a shared pool, which hands out objects already active.</summary>
    public bool usePoolPackage;

    public bool isGlobal;
    public bool enablePoolEvents;

    private ObjectPool? cachePool;

    public override SceneObject? GetPooledSceneObject()
    {
        if (!usePoolPackage || SceneObjectToPool is null)
            return base.GetPooledSceneObject();
        if (!cachePool.IsAlive())
            CreateWaitingPool();
        return cachePool?.Spawn(SceneObjectToPool, Position);
    }

    protected override void CreateWaitingPool()
    {
        if (!usePoolPackage)
        {
            base.CreateWaitingPool();
            return;
        }
        var template = SceneObjectToPool!;
        // A live cached pool wins. Otherwise a mutualized pooler looks for a pool of the same
        // template before making one, so several poolers can share it.
        cachePool = cachePool.OrNone() ?? (MutualizeWaitingPools ? Pools.Find(template) : null) ?? CreatePool(template);
    }

    protected override SceneObject AddOneObjectToThePool() =>
        usePoolPackage ? SceneObjectToPool!.Prototype : base.AddOneObjectToThePool();

    private ObjectPool CreatePool(Template template)
    {
        var (resize, type) = PoolCanExpand
            ? (PoolResize.AlwaysExpandPoolWhenNeeded, PoolType.DynamicList)
            : (PoolResize.KeepPoolSizeFixed, PoolType.FixedArray);
        // Only an unshared pool names this object as its owner, since other poolers may find a
        // mutualized one.
        var pool = Pools.Create(
            namePool.Length > 0 ? namePool : DetermineObjectPoolName(),
            type,
            [new(template, PoolSize) { Resize = resize, NotifyListeners = true }],
            isGlobal,
            owner: MutualizeWaitingPools ? null : SceneObject
        );
        pool.EventsEnabled = enablePoolEvents;
        return pool;
    }
}
