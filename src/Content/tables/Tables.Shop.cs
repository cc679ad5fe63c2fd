/*
 * Stocks the shop: four flash sales, coin packs, gem packs and packages. Sale builds the common
 * entry, CoinPack and Package adjust what it returns, and GemPack fills a type of its own. Bare
 * Coin, Gem and Ads are currencies here, because TypeCurrentcy is imported statically, so the
 * items of the same name are written Items.Coin and Items.Gem.
 */
using static TypeCurrentcy;

namespace Valdrun.Content;

// A gem is worth about 25 coins, a stat card 60, an experience card 120 and a tank's card 4 gems.
public static partial class Tables
{
    /// <summary>No set sells an item twice, because an offer's bought mark goes by its item.</summary>
    public static ShopSettingVariable[] FlashSales => [MorningSale, NoonSale, EveningSale, NightSale];

    /// <summary>
    /// The paid packs hold to 25 coins a gem before any bonus: 500 for 20, 1500 for 60, 5000 for
    /// 200. The extra coins show as +20% and +40%, so change price and was together.
    /// </summary>
    public static ShopSettingVariable CoinPacks =>
        Asset.Shared(static () =>
            Shelf(
                CoinPack("Free Coins", "coin", 300, 0, Ads),
                CoinPack("Stack of Coins", "coins-1", 500, 20, Gem),
                CoinPack("Bag of Coins", "coins-2", 1800, 60, Gem, was: 1500, Lablel.MostPopular),
                CoinPack("Chest of Coins", "coins-3", 7000, 200, Gem, was: 5000, Lablel.BestValue)
            )
        );

    /// <summary>There is no payment service, so the packs are gifts and say so.</summary>
    public static BoxInAppSettingVariable GemPacks =>
        Asset.Shared(static () =>
            new BoxInAppSettingVariable
            {
                _value = new()
                {
                    listItemPack =
                    [
                        GemPack(1, "Handful of Gems", 80),
                        GemPack(2, "Bag of Gems", 240, was: 200, Lablel.MostPopular),
                        GemPack(3, "Chest of Gems", 700, was: 500, Lablel.BestValue),
                    ],
                },
            }
        );

    /// <summary>Priced in pack coins.</summary>
    public static ShopSettingVariable Packages =>
        Asset.Shared(static () =>
            Shelf(
                Package(Items.Ticket, 3, 1500, "3 Tickets"),
                Package(Items.ExpCard, 10, 2000, "10 EXP Cards"),
                Package(Items.Gem, 100, 2500, "100 Gems"),
                Package(Items.EvoItem, 5, 4000, "5 Evo Cores")
            )
        );

    /// <summary>
    /// The old amount sets the fair price, and the extra is the bonus: 360 coins buy 6 stat cards
    /// at 60 each, raised to 8.
    /// </summary>
    private static ShopSettingVariable MorningSale =>
        Asset.Shared(static () =>
            Shelf(
                Sale(Items.HealthCard, 6, 300, Coin),
                Sale(Items.AttackCard, 8, 360, Coin, was: 6, Lablel.MostPopular),
                Sale(Items.ExpCard, 5, 600, Coin),
                Sale(Items.FireCard, 4, 500, Coin),
                Sale(Items.HadrikCard, 5, 20, Gem),
                Sale(Items.EvoItem, 4, 30, Gem, was: 3, Lablel.BestValue)
            )
        );

    private static ShopSettingVariable NoonSale =>
        Asset.Shared(static () =>
            Shelf(
                Sale(Items.SpeedCard, 6, 300, Coin),
                Sale(Items.HealthCard, 8, 360, Coin, was: 6, Lablel.MostPopular),
                Sale(Items.FreezeCard, 4, 500, Coin),
                Sale(Items.Ticket, 2, 15, Gem),
                Sale(Items.TovrikCard, 5, 20, Gem),
                Sale(Items.BrenaCard, 6, 20, Gem, was: 5, Lablel.BestValue)
            )
        );

    /// <summary>
    /// Twelve experience cards cost what ten do at 120 coins each, hence the +20%.
    /// </summary>
    private static ShopSettingVariable EveningSale =>
        Asset.Shared(static () =>
            Shelf(
                Sale(Items.AttackCard, 6, 300, Coin),
                Sale(Items.ExpCard, 12, 1200, Coin, was: 10, Lablel.BestValue),
                Sale(Items.LaserCard, 4, 500, Coin),
                Sale(Items.LightningCard, 4, 500, Coin),
                Sale(Items.ZolvaCard, 5, 20, Gem),
                Sale(Items.EvoItem, 3, 30, Gem)
            )
        );

    /// <summary>
    /// The one flash sale that takes coins for evolution items; the others ask for gems. Keep the
    /// six items different when swapping one.
    /// </summary>
    private static ShopSettingVariable NightSale =>
        Asset.Shared(static () =>
            Shelf(
                Sale(Items.SpeedCard, 8, 360, Coin, was: 6, Lablel.MostPopular),
                Sale(Items.ExpCard, 5, 600, Coin),
                Sale(Items.RainbowCard, 4, 500, Coin),
                Sale(Items.EvoItem, 2, 900, Coin),
                Sale(Items.HadrikCard, 6, 20, Gem, was: 5, Lablel.BestValue),
                Sale(Items.PimmCard, 5, 20, Gem)
            )
        );

    private static ShopSettingVariable Shelf(params PackageInShop[] packages) =>
        new() { _value = new() { packageInShops = [.. packages] } };

    /// <summary>
    /// Whole-number percentage, multiplied before dividing so the fraction is not lost early: 8
    /// instead of 6 gives 200 / 6, shown as +33%. With no old amount the text is empty, which also
    /// keeps the division from meeting a zero.
    /// </summary>
    private static string BonusText(int amount, int was) => was > 0 ? $"+{(amount - was) * 100 / was}%" : "";

    /// <summary>
    /// Name and icon come from the item. The was value is the amount before the bonus, not an old
    /// price; 0 means there is no bonus to show.
    /// </summary>
    private static PackageInShop Sale(
        BaseItem item,
        int amount,
        int price,
        TypeCurrentcy currency,
        int was = 0,
        Lablel label = Lablel.None
    ) =>
        new()
        {
            name = item.Name,
            icon = item.Icon,
            price = price,
            typeCurrentcy = currency,
            lablel = label,
            content = BonusText(amount, was),
            itemInPackages =
            [
                new()
                {
                    baseItem = item,
                    quality = amount,
                    qualityCurrent = was,
                },
            ],
        };

    private static PackageInShop CoinPack(
        string name,
        string icon,
        int coins,
        int price,
        TypeCurrentcy currency,
        int was = 0,
        Lablel label = Lablel.None
    )
    {
        // Replaces the name and icon that Sale took from the coin item, since the packs would
        // otherwise look alike. The bonus text from Sale stays.
        var pack = Sale(Items.Coin, coins, price, currency, was, label);
        (pack.name, pack.icon) = (name, Art.Get($"icons/{icon}"));
        return pack;
    }

    private static PackageInShop Package(BaseItem item, int amount, int price, string text)
    {
        // Sale leaves the content empty without an old amount, so the given text takes that place.
        var package = Sale(item, amount, price, Coin);
        package.content = text;
        return package;
    }

    /// <summary>
    /// The size picks both the package name and the picture, so size 2 needs icons/gems-2 to exist.
    /// The log name follows the gem count instead, as in gem240, and changes when the amount does.
    /// </summary>
    private static ItemPack GemPack(int size, string name, int gems, int was = 0, Lablel label = Lablel.None) =>
        new()
        {
            name = name,
            namePackage = $"gem_pack_{size}",
            nameLogEvent = $"gem{gems}",
            price = "FREE",
            quality = gems,
            qualityCurrent = was,
            content = BonusText(gems, was),
            lablel = label,
            icon = Art.Get($"icons/gems-{size}"),
            iconQuality = Items.Gem.Icon,
        };
}
