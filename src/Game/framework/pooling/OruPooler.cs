/*
 * Fills and searches a pool built from several templates. FillObjectPool makes the instances,
 * notes their order and draws the first weighted entry; requests then reach Obtain, which reuses a
 * free instance, makes a new one or gives null. With usePoolPackage the instances live in shared
 * pools, and the local list only tells which templates there are and how often. Instances are
 * matched to entries by name, so the templates of one pooler need distinct names.
 */
namespace Oru.Valdrun;

/// <summary>Pools several templates, such as a gun's plain and special shells.</summary>
public partial class OruPooler : ObjectPooler
{
    /// <summary>Spawns from the engine's shared pools, always by weight. Those hand out objects already active.</summary>
    public bool usePoolPackage;

    /// <summary>Takes the weights from the level of the owner's main weapon.</summary>
    public OruPoolConfig? overrideConfig;

    public List<OruMultipleObjectPoolerObject> Pool = [];
    public PoolingMethods PoolingMethod = PoolingMethods.RandomPoolSizeBased;
    public bool CanPoolSameObjectTwice = true;

    private readonly Dictionary<Template, ObjectPool> cachePoolObject = [];
    private readonly List<SceneObject> _pooledSceneObjects = [];
    private SceneObject[] _pooledSceneObjectsOriginalOrder = [];

    public override IReadOnlyList<Template> GetAllTemplates() => Pool.ConvertAll(entry => entry.SceneObjectToPool);

    public override void FillObjectPool()
    {
        CreateWaitingPool();
        _pooledSceneObjects.Clear();
        // With fewer than two templates a rule against repeats could not be met. The flag is only
        // switched on here, not back off if Pool grows later.
        CanPoolSameObjectTwice |= Pool.Count < 2;

        var fills = Pool.SelectMany(entry => Enumerable.Range(0, entry.PoolSize).Select(turn => (entry, turn)));
        // Sorting by turn interleaves the templates, and OrderBy keeps equal turns in Pool order:
        // sizes A 2 and B 3 give A B A B B, where the other methods keep A A B B B.
        if (PoolingMethod == PoolingMethods.OriginalOrder)
            fills = fills.OrderBy(fill => fill.turn);
        if (usePoolPackage)
            Pool.ForEach(entry => SharedPoolOf(entry));
        foreach (var (entry, _) in fills)
            AddOneObjectToThePool(entry.SceneObjectToPool);

        _pooledSceneObjectsOriginalOrder = [.. _pooledSceneObjects];
        cacheNextObject = -1;
        ChooseNext();
    }

    /// <summary>
    /// A name with no object in the list gives null, so a template with PoolSize 0 is not found
    /// until it has expanded.
    /// </summary>
    public virtual SceneObject? GetPooledSceneObjectOfType(string name)
    {
        EnsureFilled();
        return GetPoolObject(FindObject(name, _pooledSceneObjects)) is { } entry ? Obtain(entry) : null;
    }

    /// <summary>
    /// Affects later choices only; objects already handed out stay as they are.
    /// </summary>
    public virtual void EnableObjects(string name, bool status)
    {
        foreach (var entry in Pool)
        {
            if (entry.SceneObjectToPool.Name == name)
                entry.Enabled = status;
        }
    }

    protected override string DetermineObjectPoolName() => $"[MultipleObjectPooler] {Name}";

    /// <summary>With shared pools the list holds only the template's prototype, as a stand-in.</summary>
    protected virtual SceneObject AddOneObjectToThePool(Template template)
    {
        _pooledSceneObjects.Add(usePoolPackage ? template.Prototype : MakeInstance(template));
        return _pooledSceneObjects[^1];
    }

    protected virtual SceneObject? FindInactiveObject(string name, List<SceneObject> list) =>
        list.Find(o => IsFree(o) && o.Name == name);

    protected virtual SceneObject? FindAnyInactiveObject(List<SceneObject> list) => list.Find(IsFree);

    protected virtual SceneObject? FindObject(string name, List<SceneObject> list) => list.Find(o => o.Name == name);

    protected virtual OruMultipleObjectPoolerObject? GetPoolObject(SceneObject? pooled) =>
        Pool.Find(entry => entry.SceneObjectToPool.Name == pooled?.Name);

    protected virtual bool PoolObjectEnabled(SceneObject? pooled) => GetPoolObject(pooled) is { Enabled: true };

    /// <summary>
    /// An object handed out from the local list counts as free until it is activated, so a caller
    /// that asks again before activating it may get the same one.
    /// </summary>
    private static bool IsFree(SceneObject pooled) => pooled.IsAlive() && !pooled.ActiveInScene;

    private SceneObject? Obtain(OruMultipleObjectPoolerObject entry)
    {
        var template = entry.SceneObjectToPool;
        if (usePoolPackage)
            return SharedPoolOf(entry).Spawn(template, Position);
        return FindInactiveObject(template.Name, _pooledSceneObjects)
            ?? (entry.PoolCanExpand ? AddOneObjectToThePool(template) : null);
    }

    private ObjectPool SharedPoolOf(OruMultipleObjectPoolerObject entry)
    {
        var template = entry.SceneObjectToPool;
        if (cachePoolObject.GetValueOrDefault(template).OrNone() is { } known)
            return known;

        var type = entry.PoolCanExpand ? PoolType.DynamicList : PoolType.FixedArray;
        // An existing pool for the template is reused, so PoolSize and isGlobal take effect only
        // when this pooler creates it.
        var pool =
            Pools.Find(template)
            ?? Pools.Create(DetermineObjectPoolName(), type, [new(template, entry.PoolSize)], entry.isGlobal);
        if (entry.PoolCanExpand && pool.ItemOf(template) is { } item)
        {
            // Set on a reused pool too, so the last pooler to get here decides: limitExpand 5 caps
            // the growth at 5, and 0 leaves it open.
            item.Resize =
                entry.limitExpand > 0 ? PoolResize.ExpandPoolWithinLimit : PoolResize.AlwaysExpandPoolWhenNeeded;
            item.Limit = entry.limitExpand;
        }
        return cachePoolObject[template] = pool;
    }
}
