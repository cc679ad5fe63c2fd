namespace Oru.Valdrun;

/// <summary>A character spawner and how often it is chosen.</summary>
public sealed record SpawnCharacterElementRandom(SpawnCharacter spawner, int weight = 1);

/// <summary>Spawners to choose among.</summary>
public sealed record SpawnCharacterCollection(params SpawnCharacterElementRandom[] spawners);

/// <summary>Chooses a character spawner by weight.</summary>
public sealed class SpawnerPicker : Component
{
    public SpawnCharacterCollection[] collection = [];

    public static SpawnCharacter? PickRandomSpawner(SpawnCharacterElementRandom[] choices) =>
        Rng.Rules.Weighted(choices, static choice => choice.weight)?.spawner;

    public SpawnCharacter? pickSpawnerFromCollection(int index) => PickRandomSpawner(collection[index].spawners);
}
