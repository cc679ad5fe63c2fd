/// <summary>Which offers of the running flash sale have been bought.</summary>
public sealed class FlashSaleDataSave
{
    /// <summary>The save file holds the list, without this wrapper.</summary>
    public const string Key = "DataSaveFlashSale";

    public List<ItemFlashSaleSave> itemFlashSaleSaves = [];

    public ItemFlashSaleSave? MarkOf(PackageInShop offer) =>
        itemFlashSaleSaves.Find(mark => mark.id == offer.itemInPackages[0].baseItem.ID);

    /// <summary>Takes the saved marks, and adds one for each offer that has none.</summary>
    public void Load(List<PackageInShop> offers)
    {
        itemFlashSaleSaves = Storage.SaveFile.Load<List<ItemFlashSaleSave>>(
            Key,
            [],
            marks => marks.All(mark => mark is not null)
        );
        foreach (var offer in offers.Where(offer => MarkOf(offer) is null))
            itemFlashSaleSaves.Add(new() { id = offer.itemInPackages[0].baseItem.ID });
        Save();
    }

    public void Save() => Storage.SaveFile.Save(Key, itemFlashSaleSaves);
}
