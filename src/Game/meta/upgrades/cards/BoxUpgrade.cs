namespace Oru.Valdrun;

/// <summary>Lists the chosen character's stats and skill, to be raised with cards alone.</summary>
public sealed class BoxUpgrade : BaseBox<CardUpgradeUI, CardUpgradeInfo>
{
    public required UIElement container;
    public required StringVariable choosedCharacter;
    public required DatabaseItem DatabaseItem;
    public required UpgradeConfig config;

    public void Show()
    {
        var stats = config.config.Select(row => row.stat).OfType<StatItem>();
        DataSource =
        [
            .. stats.Select(stat => new CardUpgradeInfo(stat)),
            new(DatabaseItem.FindCharacter(choosedCharacter.Value)!.mainWeapon),
        ];
        container.show();
    }
}
