/// <summary>One gem pack, granted when its button is pressed.</summary>
public sealed class ItemInBoxInApp : Component
{
    public required OfferView view;
    public required Text textName;

    /// <summary>
    /// Null until SetData runs, which must therefore come before the first press of the button.
    /// </summary>
    private ItemPack mItemPack = null!;

    public void SetData(ItemPack pack)
    {
        (mItemPack, textName.Value) = (pack, pack.name);
        view.Present(pack, $"{pack.quality}", pack.qualityCurrent, pack.price);
    }

    protected override void OnStart() => view.buttonBuy.Require<Button>().OnClick.Add(Buy);

    private void Buy()
    {
        // Only the name is passed on, and the shop grants the first pack that bears it, so names
        // must be unique among the packs.
        Scenes.Find<Shop>()!.UpdateContent(mItemPack.namePackage);
        view.boughtFeedback?.Play();
    }
}
