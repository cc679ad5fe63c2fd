namespace Oru.Valdrun;

/// <summary>Fills each spawned crate with one of the level's weapons, drawn by weight.</summary>
public sealed class SpawnCollectibleWeapon : SpawnListener
{
    public required LevelDataContainer container;
    public required IntVariable currentLevelPlaying;

    protected override void OnSpawn(SceneObject spawned)
    {
        var drops = container.Find(currentLevelPlaying.Value)?.weaponDrop ?? [];
        if (Rng.Rules.Weighted(drops, static drop => drop.weight) is { } pick)
            spawned.Get<BoxCollectibleWeapon>()?.SetWeapon(pick);
    }
}
