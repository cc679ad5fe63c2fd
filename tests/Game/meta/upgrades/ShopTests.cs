/*
 * Buys from the shop through its buttons and, where a button may be out of reach, through the
 * cell's own handler, then compares what the player owns. Tests that need a particular save write
 * it first, because OpenShop starts the game. Later starts and clock advances show what persists
 * and what expires.
 */
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class ShopTests : GarageTest
{
    /// <summary>
    /// The scene is searched on each use, so the cells are current after a restart or a new deal.
    /// </summary>
    private static List<ItemFlashSale> Offers =>
        [.. Scenes.FindAll<ItemFlashSale>().Where(cell => cell.flashSaleDataSaveVariable is not null)];
    private static int Sold => Offers.Count(cell => cell.purcharsed.Active);

    [Fact]
    public void An_offer_is_sold_once_in_its_hour_and_an_expired_sale_is_dealt_once()
    {
        Storage.SaveFile.Save("RadFlashSale", 0);
        OpenShop(coins: 600);
        Assert.True(Game.Shows("重置:59:59"));
        Click("Offer/Buy");
        // A second sale of the same offer would take another 300 coins and leave none.
        Offers[0].OnClickButtonBuy();
        Assert.Equal((300, 6), (Owned(Items.Coin), Owned(Items.HealthCard)));

        Game.Start();
        Click("Shop");
        Assert.Equal((1, 1, 300), (Sold, Vars.FlashSalesToday.Value, Vars.CoinsSpentToday.Value));
        // The handler is called without a click and must itself leave the 300 coins alone and
        // grant no attack cards.
        Offers[1].OnClickButtonBuy();
        Assert.Equal((300, 0), (Owned(Items.Coin), Owned(Items.AttackCard)));

        Click("Close");
        Game.Clock.Advance(TimeSpan.FromHours(1));
        Click("Shop");
        Assert.Equal((6, 0), (Offers.Count, Sold));
    }

    [Fact]
    public void A_sale_that_ends_while_it_is_open_gives_way_to_a_new_one()
    {
        OpenShop(coins: 5000);
        Click("Offer/Buy");
        Game.Clock.Advance(TimeSpan.FromHours(1));
        Game.Run(1.5f);
        Assert.Equal((6, 0), (Offers.Count, Sold));
        // The text stops at the tens of seconds because the new countdown has already begun to
        // run.
        Assert.True(Game.Shows("重置:59:5"));
    }

    [Fact]
    public void Unreadable_keys_count_as_absent_and_no_set_sells_an_item_twice()
    {
        // No calendar has this date, so parsing it fails and each key must act as if it were never
        // saved.
        foreach (var key in (string[])["TimeFlashSale", "DataSaveFlashSale", "TimeNumberLimitAdsShop"])
            Storage.SaveFile.Save(key, "31/31/2030 25:00");
        Storage.SaveFile.Save("RadFlashSale", 99);
        OpenShop(coins: 0);

        Assert.Equal(6, Offers.Count);
        Assert.True(Game.Shows("重置:59:59") && Game.Shows("Limit:5"));
        Assert.All(
            Tables.FlashSales,
            set => Assert.Distinct(set.Value.packageInShops.Select(offer => offer.itemInPackages[0].baseItem))
        );
    }

    [Fact]
    public void Videos_keep_their_gap_and_their_limit_which_starts_again_at_midnight()
    {
        OpenShop(coins: 0);
        for (var video = 0; video < 5; video++)
        {
            Game.RunUntil(() => OruAdsManager.IsRewardAdsReady());
            Click("Watch", "Claim reward", "Watch");
            Assert.True(Game.Shows("No ad available"));
            Click("OK");
            // The wait is one second longer than the default gap of 45 seconds between ads.
            Game.Clock.Advance(TimeSpan.FromSeconds(46));
        }
        Click("Watch");
        Assert.True(Game.Shows("You have reached the limit today") && Game.Shows("Limit:0"));

        Click("OK", "Close");
        Game.Clock.Advance(TimeSpan.FromHours(12));
        Click("Shop", "Watch", "Claim reward");
        Assert.True(Game.Shows("Limit:4"));
        // Five videos before midnight and one after it pay 300 coins each, starting from none.
        Assert.Equal(6 * 300, Owned(Items.Coin));
    }

    [Fact]
    public void Gem_packs_are_gifts_and_packages_take_only_pack_coins()
    {
        Storage.SaveFile.Save("Coin", 2000);
        OpenShop(coins: 9000);
        Click("Gem packs", "Gem pack/Buy", "Close", "Packages", "Package/Buy");

        Assert.False(Game.CanClick("Package/Buy"));
        // The package takes 1500 of the 2000 pack coins and leaves the 9000 ordinary coins whole.
        // The 500 left cannot pay for a second one.
        Assert.Equal(
            (80, 3, 9000, 500),
            (Owned(Items.Gem), Owned(Items.Ticket), Owned(Items.Coin), Vars.PackCoins.Value)
        );
        Game.Start();
        Assert.Equal((2, 500), (TimesLogged("gemx"), Vars.PackCoins.Value));
    }

    private void OpenShop(int coins)
    {
        Game.Owning(coins, ofEach: 0).Start();
        // The daily video limit comes from the analytics manager's configuration, so the shop is
        // opened once that is ready.
        Game.RunUntil(() => OruAnalyticsManager.Instance!.IsReady);
        Click("Shop");
    }
}
