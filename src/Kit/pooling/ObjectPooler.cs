namespace Valdrun.Kit;

/// <summary>Keeps instances ready for its users. An instance returns to the pool by being deactivated.</summary>
public abstract class ObjectPooler : Component
{
    /// <summary>Gathers the instances under one root of the scene.</summary>
    public bool NestWaitingPool = true;

    /// <summary>Shares the waiting pool with the other poolers of the same pool name.</summary>
    public bool MutualizeWaitingPools;

    private bool filled;

    protected WaitingPool? Waiting { get; private set; }

    /// <summary>An instance for the caller to place and activate, or none if the pool has run dry.</summary>
    public abstract SceneObject? GetPooledSceneObject();

    public abstract IReadOnlyList<Template> GetAllTemplates();

    public abstract void FillObjectPool();

    protected abstract string DetermineObjectPoolName();

    protected override void OnWake() => EnsureFilled();

    /// <summary>A user on the same object may wake, and ask for an instance, before the pooler does.</summary>
    protected void EnsureFilled()
    {
        if (filled)
            return;
        filled = true;
        FillObjectPool();
    }

    protected virtual void CreateWaitingPool() =>
        Waiting = WaitingPool.Named(DetermineObjectPoolName(), MutualizeWaitingPools);

    protected SceneObject MakeInstance(Template template) =>
        template.Instantiate(NestWaitingPool ? Waiting.OrNone()?.SceneObject : null, active: false);
}
