/// <summary>A pack of gems.</summary>
public sealed class ItemPack : Offer
{
    /// <summary>The key by which the pack is granted.</summary>
    public string namePackage = "";
    public string nameLogEvent = "";
    public string price = "";

    /// <summary>The gems granted.</summary>
    public int quality;

    /// <summary>A former amount to show beside it, or 0.</summary>
    public int qualityCurrent;
}
