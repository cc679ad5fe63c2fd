/// <summary>The gem packs on offer.</summary>
public sealed class BoxInAppSetting
{
    public List<ItemPack> listItemPack = [];
}
