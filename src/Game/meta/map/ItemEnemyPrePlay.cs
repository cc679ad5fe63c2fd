/// <summary>One enemy's icon on the pre-play panel.</summary>
public sealed class ItemEnemyPrePlay : Component
{
    public required Image icon;

    public void SetData(Sprite sprite) => icon.Sprite = sprite;
}
