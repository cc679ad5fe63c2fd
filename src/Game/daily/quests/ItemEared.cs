/// <summary>One reward of a quest.</summary>
public sealed class ItemEared
{
    public string id = "";
    public int quality;

    public Sprite? Icon => DatabaseItem.Instance.Find(id)?.Icon;
}
