/// <summary>One reward of the daily sequence.</summary>
public sealed class ItemReward
{
    public string id = "";
    public string name = "";
    public int quality;

    /// <summary>Replaces the catalogue's icon.</summary>
    public Sprite? icon;
}
