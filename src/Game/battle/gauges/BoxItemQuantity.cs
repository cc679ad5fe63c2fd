/*
 * Shows those items of a shared collection that count as coins or gems, filtering afresh on enable
 * and whenever the collection notifies its listeners.
 */
namespace Oru.Valdrun;

/// <summary>The coins and gems won so far in this battle.</summary>
public sealed class BoxItemQuantity : BaseBox<ItemWithQuantityUI, ItemWithQuantity>
{
    public required ItemQuantityCollectionVariable itemCollection;

    protected override void OnEnable()
    {
        UpdateView();
        itemCollection.AddListener(UpdateView);
    }

    protected override void OnDisable() => itemCollection.RemoveListener(UpdateView);

    /// <summary>
    /// The match is a case-sensitive substring, so an ID such as "BigCoin" passes and "coin" does
    /// not.
    /// </summary>
    private void UpdateView() =>
        DataSource = itemCollection.Value.items.FindAll(item =>
            item.itemID.Contains("Coin") || item.itemID.Contains("Gem")
        );
}
