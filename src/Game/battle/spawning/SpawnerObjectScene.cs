namespace Oru.Valdrun;

/// <summary>An object that waits in the scene, and the least (x) and the most (y) seconds before it appears.</summary>
public sealed record SpawnBehavior(SceneObject obj, Vector2 delay);

/// <summary>Brings objects in one after another at its own x, and after the last goes on with copies of a template.</summary>
public sealed class SpawnerObjectScene : Component
{
    public SpawnBehavior[] spawn = [];
    public Template? fallBackObj;
    public Vector2 delayFalBack;

    private float currentDelay;
    private int indexSpawn;

    protected override void OnWake() => DrawDelay();

    protected override void OnUpdate()
    {
        if (currentDelay <= 0 || (currentDelay -= Time.Delta) > 0)
            return;
        if (
            (indexSpawn < spawn.Length ? spawn[indexSpawn].obj : fallBackObj?.Instantiate(active: false)).OrNone() is
            { } next
        )
        {
            next.Position = next.Position with { X = Position.X };
            next.Active = true;
        }
        indexSpawn++;
        DrawDelay();
    }

    private void DrawDelay()
    {
        var delay = indexSpawn < spawn.Length ? spawn[indexSpawn].delay : delayFalBack;
        currentDelay = Rng.Rules.Range(delay.X, delay.Y);
    }
}
