namespace Plexa;

/// <summary>A carrier's own bonuses, or the shared ones.</summary>
public sealed class ItemBonusContainerReference : BaseReference<ItemBonusContainer, ItemBonusContainerVariable>
{
    public ItemBonusContainerReference() => _constantValue = new();

    public ItemBonusContainerReference(ItemBonusContainer constant)
        : base(constant) { }
}
