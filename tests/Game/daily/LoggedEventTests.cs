/*
 * Plays upgrades, purchases and daily claims through the game's screens, then compares the event
 * log on disk with the lines expected. StartLogging has to come before the presses, because it
 * starts the game and holds the test back until analytics and ads are ready; saves that a test
 * relies on go in before it. AssertLogged turns the logged entries back into lines of text and
 * compares them in order.
 */
using System.Text.Json.Nodes;
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

/// <summary>The names and parameters of analytics events are read outside the game, so they may not drift.</summary>
public sealed class LoggedEventTests : DailyTest
{
    [Fact]
    public void Each_upgrade_is_logged_with_its_new_level()
    {
        StartLogging();
        Press("Garage", "Unlock skill", "Level up", "Max", "Confirm", "Continue", "Close");
        Press("Upgrade Health", "Upgrade", "Close", "Upgrade skill", "Upgrade", "Close");
        Press("Cards", "Raise", "Close", "Evolve", "Evolve");

        var (tank, skill) = (Items.Hadrik.ID, Hadrik.mainWeaponSaved!);
        // One upgrade of a stat writes two events whose numbers differ by one: if health now
        // stands at level 2, stat_char_level carries 1 and the upgrade0Char0UpLevel name ends in
        // 2.
        var health = Hadrik.ProgressOf(Items.Health)!.level;
        AssertLogged(
            $"char_level character={tank} level={Hadrik.level}",
            $"stat_char_level Stat=Health character={tank} level={health - 1}",
            $"skill_char_level Skill={skill.weaponID} character={tank} level={skill.level}",
            $"upgrade0Char0UpLevel{health}",
            $"char_evolution character={tank} evolLevel=2"
        );
    }

    [Fact]
    public void Each_purchase_is_logged_with_the_totals_of_the_day()
    {
        // Saved before the start, so that the shop offers row 0 of the flash sales, whose price is
        // expected below.
        Storage.SaveFile.Save("RadFlashSale", 0);
        StartLogging();
        Press("Shop", "Offer/Buy", "Coin pack/Buy", "Watch", "Claim reward");

        var (offer, pack) = (Tables.FlashSales[0].Value.packageInShops[0], Tables.CoinPacks.Value.packageInShops[1]);
        AssertLogged(
            "flashsale numberBuyFlashSale=1",
            $"spend_coin spendCoin={offer.price}",
            $"coinx coinPack={pack.name}",
            $"spend_gem spendGem={pack.price}",
            "shop_ads_click",
            "shop_ads_complete"
        );
    }

    [Fact]
    public void Each_daily_claim_and_spin_is_logged()
    {
        // A progress of 1 is a finished mission, so its claim needs no battle first.
        SaveMissions(new MainMissionSaved { id = "daily-wins", progress = 1 });
        StartLogging();
        Press("Check-in", "Claim", "Collect", "Close", "Quests", "Claim", "Collect", "Close", "Lucky Spin");
        Assert.True(SpinLucky("Free") && SpinLucky("Ticket") && SpinLucky("Video"));
        AssertLogged(
            "login_gift",
            "daily_misssion numberMissionComplete=1",
            "free_spin",
            "ticket_spin ticketUse=1",
            "ads_spin numberClickAds=1"
        );
    }

    private void StartLogging()
    {
        Game.Owning(coins: 100_000, ofEach: 500).Start();
        // Analytics get ready on a thread of their own, and drop what comes before.
        Assert.True(SpinWait.SpinUntil(() => OruAnalyticsManager.Instance!.IsReady, TimeSpan.FromSeconds(30)));
        Game.RunUntil(() => OruAdsManager.IsRewardAdsReady());
    }

    /// <summary>Events of other names, such as those of the ads, may come in between.</summary>
    private void AssertLogged(params string[] expected)
    {
        // The name is what stands before the first blank: "ticket_spin ticketUse=1" gives
        // ticket_spin. A surplus event with a listed name passes the filter and so fails the
        // comparison, as does a change in the order of events or of parameters.
        var names = expected.Select(line => line.Split(' ')[0]).ToHashSet();
        var logged = File.ReadLines(Path.Combine(Game.Host.DataFolder, LocalAnalytics.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => names.Contains($"{entry["event"]}"))
            .Select(entry =>
                entry["event"]
                + string.Concat(entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}"))
            );
        Assert.Equal(expected, logged);
    }
}
