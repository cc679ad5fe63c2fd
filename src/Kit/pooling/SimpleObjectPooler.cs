/*
 * Hands out inactive instances of one template, reusing a waiting one before making another.
 * Filling happens once, on waking or at the first request, and deactivating an instance makes it
 * available again.
 */
namespace Valdrun.Kit;

/// <summary>Pools one template.</summary>
public class SimpleObjectPooler : ObjectPooler
{
    public Template? SceneObjectToPool;
    public int PoolSize = 4;
    public bool PoolCanExpand = true;

    public override IReadOnlyList<Template> GetAllTemplates() => SceneObjectToPool is null ? [] : [SceneObjectToPool];

    public override void FillObjectPool()
    {
        if (SceneObjectToPool is null)
            return;
        CreateWaitingPool();
        // Instances already in a shared pool count: with 3 there and a PoolSize of 4, one is
        // added.
        for (var made = Waiting?.Instances.Count ?? 0; made < PoolSize; made++)
            AddOneObjectToThePool();
    }

    public override SceneObject? GetPooledSceneObject()
    {
        EnsureFilled();
        if (Waiting is null)
            return null;
        foreach (var instance in Waiting.Instances)
        {
            // Nothing reserves the match, so until it is activated a second request returns the
            // same instance. Pools are shared by name, so another template's instances may be
            // among these.
            if (instance.IsAlive() && !instance.ActiveInScene && instance.Template == SceneObjectToPool)
                return instance;
        }
        return PoolCanExpand ? AddOneObjectToThePool() : null;
    }

    protected override string DetermineObjectPoolName() => $"[SimpleObjectPooler] {SceneObjectToPool?.Name}";

    protected virtual SceneObject AddOneObjectToThePool()
    {
        var instance = MakeInstance(SceneObjectToPool!);
        Waiting?.Instances.Add(instance);
        return instance;
    }
}
