namespace Valdrun.Engine;

/// <summary>Returns its object to the pool, on request or after a time.</summary>
public sealed class Despawner : Component
{
    /// <summary>Scaled seconds from the spawn; 0 waits for a request.</summary>
    public float AfterSeconds;

    private float age;

    /// <summary>Invoked with the object whenever it is switched off, by this component or by another.</summary>
    public Callbacks<SceneObject> Despawned { get; } = [];

    public void Despawn() => SceneObject.Active = false;

    protected override void OnEnable() => age = 0;

    protected override void OnUpdate()
    {
        if (AfterSeconds > 0 && (age += Time.Delta) >= AfterSeconds)
            Despawn();
    }

    protected override void OnDisable()
    {
        if (!SceneObject.Active)
            Despawned.Invoke(SceneObject);
    }
}
