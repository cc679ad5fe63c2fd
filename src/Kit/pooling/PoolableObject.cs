namespace Valdrun.Kit;

/// <summary>A pooled object that goes back to its pool on request, or when its life time has passed.</summary>
public class PoolableObject : Component
{
    /// <summary>Scaled seconds from being enabled; 0 waits for a request.</summary>
    public float LifeTime;

    private Action? expire;

    public virtual void ReturnToPool() => SceneObject.Active = false;

    protected override void OnEnable()
    {
        if (LifeTime > 0)
            CallAfter(LifeTime, expire ??= ReturnToPool);
    }

    protected override void OnDisable() => CancelCalls();
}
