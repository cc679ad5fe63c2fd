/// <summary>A boss level on the map, and the stars that open it.</summary>
public sealed class DataBoss
{
    public int levelDataBoss;
    public int starTarget;
    public bool isShowGift;
    public Template? boss;
}
