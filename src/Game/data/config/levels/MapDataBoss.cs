/// <summary>The boss levels of the map.</summary>
public sealed class MapDataBoss
{
    public List<DataBoss> dataBosses = [];
}
