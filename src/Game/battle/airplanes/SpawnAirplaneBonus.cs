/*
 * Listens to the spawner on the same object while enabled, and gives each spawned plane its item,
 * quantity and speed factor in Load.
 */
namespace Oru.Valdrun;

/// <summary>Loads each plane of the character spawner beside it with a reward drawn by weight.</summary>
public sealed class SpawnAirplaneBonus : Component
{
    public required StringVariable choosedCharacter;
    public required ItemDropRandomConfig[] itemCollection;

    private SpawnCharacter Sender => field ??= SceneObject.Require<SpawnCharacter>();

    protected override void OnEnable() => Sender.onSpawnerSpawnObj += Load;

    protected override void OnDisable() => Sender.onSpawnerSpawnObj -= Load;

    private void Load(SceneObject plane)
    {
        // Without a draw the plane keeps the load and speed it has.
        if (Rng.Rules.Weighted(itemCollection, static entry => entry.weight) is not { } drop)
            return;
        // The card is written into the shared entry, but looked up again at each draw, so a change
        // of tank takes effect.
        if (drop.cardType != CardItemType.NORMAL)
            drop.item = CardOfChosenTank(drop.cardType);
        plane.Get<AirplaneCollectible>()?.AddItem(drop.item, drop.quantty);
        Sender.SetSpeedFactor(plane, drop.factorSpeed);
    }

    /// <summary>
    /// Null when the chosen id is no character or no card matches; such a plane pays nothing.
    /// </summary>
    private CardItem? CardOfChosenTank(CardItemType kind) =>
        DatabaseItem.Instance.Find(choosedCharacter.Value) is CharacterItem tank
            ? DatabaseItem.Instance.Find<CardItem>(card =>
                kind == CardItemType.SKILL ? card.skill == tank.mainWeapon : card.characterItem == tank
            )
            : null;
}
