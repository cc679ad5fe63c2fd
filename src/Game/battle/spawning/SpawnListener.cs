namespace Oru.Valdrun;

/// <summary>A component that, while it is enabled, sets up each object that a spawner puts out.</summary>
public abstract class SpawnListener : Component
{
    public required Spawner spawner;

    protected override void OnEnable()
    {
        spawner.EventsEnabled = true;
        spawner.Spawned.Add(OnSpawnReport);
    }

    protected override void OnDisable() => spawner.Spawned.Remove(OnSpawnReport);

    /// <summary>Also called with none, when the pool has run dry.</summary>
    protected virtual void OnSpawnReport(SceneObject? spawned)
    {
        if (spawned is not null)
            OnSpawn(spawned);
    }

    protected abstract void OnSpawn(SceneObject spawned);
}
