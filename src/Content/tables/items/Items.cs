/*
 * Makes the currencies and stats, and gathers the whole Catalogue from the other item lists. All
 * kinds of item end in Shown, which writes the id, texts and main icon. Nothing else here sets an
 * ID, so an item must pass through Shown before a reward or lookup reads it.
 */
namespace Valdrun.Content;

/// <summary>Everything that the player can own, spend, win or upgrade.</summary>
public static partial class Items
{
    /// <summary>
    /// Skills are drawn from the tanks, so a weapon enters the list only as some tank's mainWeapon.
    /// A new tank or card needs adding to Tanks or to its card array, and then appears here by
    /// itself.
    /// </summary>
    public static DatabaseItem Catalogue =>
        Asset.Shared(static () =>
            new DatabaseItem
            {
                items =
                [
                    Coin,
                    Gem,
                    Ticket,
                    EvoItem,
                    .. Tanks,
                    .. Tanks.Select(tank => tank.mainWeapon),
                    .. Cards,
                    .. Bonuses,
                ],
            }
        );

    public static BaseItem Coin => Asset.Shared(static () => Plain(ItemIds.Coin, "Coins", "coin", "Pay for upgrades."));
    public static BaseItem Gem => Asset.Shared(static () => Plain(ItemIds.Gem, "Gems", "gem", "Buy coins and cards."));
    public static BaseItem Ticket =>
        Asset.Shared(static () => Plain(ItemIds.Ticket, "Ticket", "ticket", "One lucky spin."));
    public static BaseItem EvoItem =>
        Asset.Shared(static () => Plain(ItemIds.EvoItem, "Evo Core", "evo-item", "Evolves any tank."));

    public static StatItem Health => Asset.Shared(static () => Stat(ItemIds.Health, "stat-health", Palette.Green));
    public static StatItem Damage => Asset.Shared(static () => Stat(ItemIds.Damage, "stat-damage", Palette.Red));
    public static StatItem Speed => Asset.Shared(static () => Stat(ItemIds.Speed, "stat-speed", Palette.Ice));

    public static StatItem[] Stats => [Health, Damage, Speed];

    private static BaseItem Plain(string id, string name, string icon, string description) =>
        new BaseItem { category = CategoryItem.ITEM_SP }.Shown(id, name, icon, description);

    /// <summary>
    /// A stat's id doubles as its display name, so changing one changes the other.
    /// </summary>
    private static StatItem Stat(string id, string icon, Color color) =>
        new StatItem { ColorStat = color }.Shown(id, id, icon);

    /// <summary>
    /// Writes into slot 0 of the names, descriptions and icons, so the item's type must start with
    /// an entry in each. Returning T keeps the concrete type for chained calls.
    /// </summary>
    private static T Shown<T>(this T item, string id, string name, string icon, string description = "")
        where T : BaseAbstractItem
    {
        item.ID = id;
        item.Names[0].value = new(name);
        item.Descriptions[0].value = new(description);
        item.Icons[0].value = Art.Get($"icons/{icon}");
        return item;
    }

    private static T WithIcon<T>(this T item, string state, string icon)
        where T : BaseAbstractItem
    {
        // Appends to a new array, so the main icon that Shown wrote stays in slot 0.
        item.Icons = [.. item.Icons, new(state, Art.Get($"icons/{icon}"))];
        return item;
    }
}
