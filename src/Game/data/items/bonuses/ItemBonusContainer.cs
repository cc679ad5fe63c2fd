namespace Oru.Valdrun;

/// <summary>The bonuses that supply planes may deliver.</summary>
public sealed class ItemBonusContainer
{
    public List<ItemBonus> items = [];
}

public sealed class ItemBonusContainerVariable : RecordVariable<ItemBonusContainer, ItemBonusContainerEvent>;

public sealed class ItemBonusContainerEvent : Callbacks<ItemBonusContainer>;
