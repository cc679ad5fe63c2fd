namespace Oru.Valdrun;

/// <summary>A row of spikes, each of which strikes once, at whoever is above it as it rises.</summary>
public sealed class FrostIceEnvironment : EnvironmentMachine
{
    private const float SpikeReach = 3;

    private readonly RayHit[] struck = new RayHit[16];

    protected override void ExecuteFx(SceneObject effect)
    {
        var count = Physics.Raycast(effect.Position, effect.Up, SpikeReach, Layers.Fighters, struck);
        foreach (var hit in struck.AsSpan(0, count))
            Hurt(hit.Collider.Get<OruHealth>());
    }
}
