namespace Oru.Valdrun;

/// <summary>A feedback that puts a pooler's next object at the play's position.</summary>
public sealed class PoolFeedBackAction : FeedbackItem
{
    /// <summary>Leaves the spawning to a shared pool, so this item does nothing.</summary>
    public bool usePoolPackage;

    public ObjectPooler? pool;
    public string namePool = "";
    public ObjectPool? cachePool;

    /// <summary>The spawned object takes this one's local scale.</summary>
    public SceneObject? targetScale;

    protected override void CustomPlay(Vector2 position, float attenuation)
    {
        if (usePoolPackage || pool?.GetPooledSceneObject() is not { } spawned)
            return;
        // Placed first, so that its particles burst where it belongs.
        spawned.Position = position;
        if (targetScale.IsAlive())
            spawned.LocalScale = targetScale.LocalScale;
        spawned.Active = true;
    }
}
