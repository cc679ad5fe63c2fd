/*
 * Chooses which pooled object a call gets. GetPooledSceneObject fills the pool if needed, picks by
 * the pooling method and remembers the result, which the rules against repeats compare with. The
 * weighted choice is drawn one call ahead: a call uses the stored index and draws the next, so
 * OnSelectThisPool can announce an entry before it is handed out.
 */
namespace Oru.Valdrun;

public partial class OruPooler
{
    private SceneObject? _lastPooledObjectName;
    private int _currentIndex;

    /// <summary>The entry of the next weighted call; -1 while nothing has weight.</summary>
    private int cacheNextObject = -1;

    public override SceneObject? GetPooledSceneObject()
    {
        EnsureFilled();
        return _lastPooledObjectName = (usePoolPackage ? PoolingMethods.RandomBetweenObjects : PoolingMethod) switch
        {
            PoolingMethods.RandomBetweenObjects => GetPooledSceneObjectRandomBetweenObjects(),
            PoolingMethods.RandomPoolSizeBased => GetPooledSceneObjectPoolSizeBased(),
            PoolingMethods.OriginalOrder or PoolingMethods.OriginalOrderSequential =>
                GetPooledSceneObjectOriginalOrder(),
            _ => null,
        };
    }

    public virtual void ResetCurrentIndex() => _currentIndex = 0;

    protected virtual SceneObject? GetPooledSceneObjectOriginalOrder()
    {
        if (_pooledSceneObjectsOriginalOrder.Length == 0)
            return null;
        if (_currentIndex >= _pooledSceneObjectsOriginalOrder.Length)
            ResetCurrentIndex();

        // The list matches the snapshot up to the snapshot's length, because later objects are
        // appended; those get no turn of their own.
        var due = _pooledSceneObjects[_currentIndex];
        var enabled = PoolObjectEnabled(due);
        var pooled = enabled ? ItselfOrItsLike(due) : null;
        // A disabled object uses up its turn, while an enabled one with nothing free keeps it for
        // the next call: A, B, C with B disabled gives A, null, C.
        if (pooled is not null || !enabled)
            _currentIndex++;
        return pooled;
    }

    protected virtual SceneObject? GetPooledSceneObjectPoolSizeBased()
    {
        var count = _pooledSceneObjects.Count;
        if (count == 0)
            return null;

        // Instances are drawn evenly, so a template that owns three of four objects comes up three
        // times in four.
        var drawn = Rng.Rules.Pick(_pooledSceneObjects);
        for (var i = 0; i < count && !PoolObjectEnabled(drawn); i++)
            drawn = Rng.Rules.Pick(_pooledSceneObjects);
        if (!PoolObjectEnabled(drawn))
            return null;
        for (var i = 0; i < count && !CanPoolSameObjectTwice && drawn == _lastPooledObjectName; i++)
            drawn = Rng.Rules.Pick(_pooledSceneObjects);
        return ItselfOrItsLike(drawn);
    }

    protected virtual SceneObject? GetPooledSceneObjectRandomBetweenObjects()
    {
        var (next, count) = (cacheNextObject, _pooledSceneObjects.Count);
        ChooseNext();
        if (next < 0)
            return null;

        // Redraws evenly, without the weights, and at most count times, so a repeat stays
        // possible.
        for (var i = 0; i < count && !CanPoolSameObjectTwice && WasHandedOutLast(Pool[next]); i++)
            next = Rng.Rules.Range(0, Pool.Count);
        // A disabled or exhausted entry passes the call to the one after it, wrapping round: with
        // three entries and three objects, starting at 2 tries 2, 0, 1.
        for (var i = 0; i < Math.Min(Pool.Count, count); i++)
        {
            var entry = Pool[(next + i) % Pool.Count];
            if (entry.Enabled && Obtain(entry) is { } pooled)
                return pooled;
        }
        return null;
    }

    private bool WasHandedOutLast(OruMultipleObjectPoolerObject entry) =>
        entry.SceneObjectToPool == _lastPooledObjectName?.Template;

    private SceneObject? ItselfOrItsLike(SceneObject pooled) =>
        IsFree(pooled) ? pooled : GetPooledSceneObjectOfType(pooled.Name);

    private void ChooseNext()
    {
        var index = Rng.Rules.WeightedIndex(Pool, static entry => entry.WeightRandom);
        // Without any weight the earlier choice stays, which is why a fill resets it to -1 first.
        if (index < 0)
            return;
        Pool[index].OnSelectThisPool.Invoke(Pool[index].SceneObjectToPool.Prototype);
        cacheNextObject = index;
    }
}
