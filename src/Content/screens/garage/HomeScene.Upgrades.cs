/*
 * Adds the garage tile and the shop, gems and packs entries to the home screen, then builds the
 * garage and shop panels on it. The dock, leftMenu, home, menu and screen members must be set
 * before this runs.
 */
namespace Valdrun.Content;

public sealed partial class HomeScene
{
    partial void AddUpgrades()
    {
        Tile(dock, "Garage", "garage").Does(home.OnClickShowPanelUpdateCharacter).Cued(Cue.Garage);
        Entry(leftMenu, "Shop", "shop").Sounding(AudioGroupConstrant.ui_shop_click).Does(home.OnClickShowShop);
        Entry(leftMenu, "Gems", "gems-2").Sounding(AudioGroupConstrant.ui_shop_click).Does(menu.ShowBoxInApp);
        Entry(leftMenu, "Packs", "gift").Sounding(AudioGroupConstrant.ui_shop_click).Does(menu.ShowShop);

        GarageScreen.Build(screen);
        LevelPanel.Build(screen);
        UpgradePanels.BuildStat(screen);
        UpgradePanels.BuildSkill(screen);
        EvolutionPanel.Build(screen);
        ShopScreen.Build(screen);
        GemPackPopup.Build(screen);
        PackagePopup.Build(screen);
    }
}
