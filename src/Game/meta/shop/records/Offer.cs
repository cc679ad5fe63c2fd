/// <summary>How something on sale presents itself.</summary>
public abstract class Offer
{
    public string name = "";

    /// <summary>A bonus text; an empty one is not shown.</summary>
    public string content = "";
    public Lablel lablel;
    public Sprite? icon;

    /// <summary>Stands beside the amount.</summary>
    public Sprite? iconQuality;
}
