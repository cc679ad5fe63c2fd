/*
 * Ties the shop panel to its event and credits gem packs to the inventory. While enabled, the
 * component opens the panel whenever showPanelShopEvent is raised. UpdateContent receives a pack's
 * name, looks it up in the settings and adds its gems. Quantities are changed first and the
 * inventory raised afterwards, so that listeners redraw from the final amounts.
 */
using static Oru.Valdrun.TankConstrant;

/// <summary>Opens and closes the shop's panel, and grants gem packs.</summary>
public sealed class Shop : Component
{
    public required BoxInAppSettingVariable boxInAppSetting;
    public required GameEvent showPanelShopEvent;
    public required SceneObject panelShop;
    public required InventoryVariable inventory;

    public void ShowPanelShop()
    {
        panelShop.Active = true;
        // Makes the inventory's listeners refresh as the panel opens, though no quantity has
        // changed.
        inventory.Raise();
    }

    public void HidePanelShop() => panelShop.Active = false;

    /// <summary>Grants the gem pack of that name, if there is one.</summary>
    public void UpdateContent(string pNamePackage)
    {
        // Logged before the lookup, so a name that matches no pack is still recorded; the second
        // event below is logged for a found pack only.
        OruAnalyticsManager.Instance?.LogEvent(AnalyticEvent.gem_pack, "gemPack", pNamePackage);
        if (boxInAppSetting.Value.listItemPack.Find(pack => pack.namePackage == pNamePackage) is not { } found)
            return;
        OruAnalyticsManager.Instance?.LogEvent(AnalyticEvent.gem_pack, found.nameLogEvent, pNamePackage);
        inventory.ChangeQuantity(ItemIds.Gem, found.quality);
        inventory.Raise();
    }

    /// <summary>For debugging: plenty of everything.</summary>
    public void FakeData()
    {
        Add(500, "[Card]Attack", "[Card]Health", "[Card]SpeedAttack", "[Card]Exp");
        Add(500, "[Card]FireBurn", "[Card]FreezeSkill", "[Card]Laser", "[Card]Lightning", "[Card]Rainbow");
        Add(10000, ItemIds.Coin);
        // Speed attack cards were already given 500 above, so they gain 1500 in all.
        Add(1000, ItemIds.Gem, ItemIds.Ticket, "[Card]SpeedAttack", ItemIds.EvoItem);
        Add(
            1000,
            "[Card][Char]Fire",
            "[Card][Char]Ice",
            "[Card][Char]Laser",
            "[Card][Char]Lightning",
            "[Card][Char]RainBow"
        );
        inventory.Raise();

        void Add(int amount, params string[] ids) => Array.ForEach(ids, id => inventory.ChangeQuantity(id, amount));
    }

    protected override void OnEnable() => showPanelShopEvent.AddListener(ShowPanelShop);

    protected override void OnDisable() => showPanelShopEvent.RemoveListener(ShowPanelShop);
}
