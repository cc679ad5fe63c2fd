namespace Oru.Valdrun;

/// <summary>Puts each spawned object at a random place on a spline.</summary>
public sealed class SpawnOnSpline : SpawnListener
{
    public required Spline spline;

    protected override void OnSpawn(SceneObject spawned) =>
        spawned.Position = spline.Evaluate(Rng.Rules.Value).Position;
}
