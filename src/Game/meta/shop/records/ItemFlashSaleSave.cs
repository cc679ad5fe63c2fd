/// <summary>The mark of one flash-sale offer.</summary>
public sealed class ItemFlashSaleSave
{
    /// <summary>The id of the offer's first item.</summary>
    public string id = "";
    public bool isPurchase;
}
