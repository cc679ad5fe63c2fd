namespace Oru.Valdrun;

/// <summary>Flies a trail to each of some spawners in turn, and has that one spawn when the trail arrives.</summary>
public sealed class DeliveryToSpawn : Component
{
    public required ObjectPooler poolTrail;
    public required SpawnCharacter[] spawnTarget;

    private int index;

    public Callbacks onSpawnEvent { get; } = [];

    /// <summary>How far the latest flight has come, from 0 to 1.</summary>
    public float currentTimeParabola { get; private set; }

    public void Spawn()
    {
        Deliver(spawnTarget[index], poolTrail.GetPooledSceneObject());
        index = (index + 1) % spawnTarget.Length;
        onSpawnEvent.Invoke();
    }

    private void Deliver(SpawnCharacter target, SceneObject? trail)
    {
        var start = Position;
        trail?.Position = start;
        trail?.Active = true;
        var seconds = Rng.Rules.Range(0.5f, 0.6f);
        var height = Rng.Rules.Range(0.5f, 1.5f) * (Rng.Rules.Range(0, 2) == 0 ? -1 : 1);

        // Bound to the trail, which must get back to its pool even if the sender is destroyed meanwhile.
        Tweens.Progress((EngineObject?)trail ?? this, seconds, Fly).Eased(Ease.Linear).OnComplete(Arrive);

        void Fly(float progress)
        {
            currentTimeParabola = progress;
            trail?.Position = Vector2Ultis.SampleParabola(start, target.Position, height, progress);
        }

        void Arrive()
        {
            TankUltis.Despawn(trail);
            target.OrNone()?.Spawn();
        }
    }
}
