/*
 * Plays the garage and its shop from a fixed random seed and checks each click against a model of
 * what may be traded. Holdings flattens items, pack coins, stars and experience into one ledger,
 * while Deals lists the ledger changes permitted from the present state. The test takes both just
 * before a click, subtracts the old holdings from the new ones and compares the result as text
 * through Written. Keys built in Holdings and in the deal methods must therefore match to the
 * letter.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;
using Ledger = System.Collections.Generic.Dictionary<string, int>;

namespace Valdrun.Tests;

/// <summary>Clicks at random, faster than popups open, and holds every change against the deals that the tables allow.</summary>
public sealed class RandomSpendingTests : GarageTest
{
    private const string PackCoins = "pack coins";
    private static readonly string[] Doors = ["Garage", "Shop", "Gems", "Packs"];

    [Theory]
    [InlineData(1, 900, 7)]
    [InlineData(2, 9000, 45)]
    [InlineData(3, 40000, 160)]
    public void Every_click_changes_nothing_or_makes_exactly_one_deal(int seed, int coins, int ofEach)
    {
        var (random, deals) = (new Random(seed), 0);
        // The saved Coin key feeds Vars.PackCoins, a purse apart from the Coin item that Owning
        // grants, so it is written before Start.
        Storage.SaveFile.Save("Coin", coins);
        Game.Owning(coins, ofEach).Start();
        for (var click = 0; click < 1200; click++)
        {
            // The controls are listed before the clock and the step move on, so a click may land
            // where a control stood a moment ago.
            var controls = Game.Reachable().ToList();
            // While Play is reachable, the doors are the only candidates left, which keeps the run
            // from pressing Play itself.
            if (controls.Any(found => found.Control.Name == "Play"))
                controls.RemoveAll(found => !Doors.Contains(found.Control.Name));
            if (click % 200 == 199)
                Game.Clock.Advance(TimeSpan.FromHours(5));
            Game.Step(random.Next(3));
            if (controls.Count == 0)
                continue;

            // Deals is lazy and reads live records, so ToList must fix the permitted changes
            // before the click alters them. Whatever the clock or the step changed is already in
            // Holdings and is not blamed on the click.
            var (before, allowed) = (Holdings(), Deals().Select(Written).ToList());
            Game.Click(controls[random.Next(controls.Count)].Point);

            var after = Holdings();
            var change = Written(after.ToDictionary(entry => entry.Key, entry => entry.Value - before[entry.Key]));
            Assert.All(after, entry => Assert.True(entry.Value >= 0, entry.Key));
            Assert.True(change == "" || allowed.Contains(change), $"Click {click} made the change {change}");
            deals += change == "" ? 0 : 1;
        }
        // The lower bound keeps the test from passing on clicks that trade nothing.
        Assert.InRange(deals, 40, 1200);
    }

    /// <summary>
    /// Zero entries drop out and keys are sorted, so a full ledger and a two-entry deal give the
    /// same text, such as "[Coin, -300] [X, 6]".
    /// </summary>
    private static string Written(Ledger ledger) =>
        string.Join(" ", ledger.Where(entry => entry.Value != 0).OrderBy(entry => entry.Key));

    private static IUpgradeableItem[] Raisable(CharacterItem tank) => [.. Items.Stats, tank.mainWeapon];

    /// <summary>Levels and experience are counted together, as all the points that lead up to them.</summary>
    private static int Points(IntUnitDefineLevel need, int level, int exp) =>
        Enumerable.Range(0, level).Sum(need.GetValueAtLevel) + exp;

    private static Ledger Holdings()
    {
        var ledger = Items.Catalogue.items.ToDictionary(item => item.ID, Owned);
        ledger[PackCoins] = Vars.PackCoins.Value;
        foreach (var tank in Items.Tanks)
        {
            var record = Vars.SavedCharacters.Find(tank.ID)!;
            ledger[tank.ID + "stars"] = record.evolLevel;
            // If the first levels need 100 and 200 points, level 1 with 50 counts as 150 and level
            // 2 with 0 as 300, so a gain reads the same whether or not it crosses a level.
            ledger[tank.ID + "exp"] = Points(Tables.Upgrades.expUpgradeCharacter, record.level, record.currentExpLevel);
            foreach (var item in Raisable(tank))
                ledger[tank.ID + item.ID] = Points(
                    Tables.Upgrades.RowOf(item).exp,
                    record.ProgressOf(item)!.level,
                    record.ProgressOf(item)!.currentExp
                );
        }
        return ledger;
    }

    private static IEnumerable<Ledger> Deals() => Items.Tanks.SelectMany(TankDeals).Concat(ShopDeals());

    private static IEnumerable<Ledger> TankDeals(CharacterItem tank)
    {
        var (record, config, costs) = (
            Vars.SavedCharacters.Find(tank.ID)!,
            Tables.Game.FindCharacter(tank.ID)!,
            Tables.Upgrades
        );
        var (ownCard, step, need) = (
            Items.Catalogue.OwnCardOf(tank.ID)!.ID,
            config.FindEvolution(record.evolLevel)!,
            costs.expUpgradeCharacter
        );
        if (record.level == 0)
        {
            // Unlocking lifts the tank from level 0 to level 1 with no experience left over. A
            // locked tank has no other deal.
            yield return new() { [ownCard] = -config.cardCountUnlock, [tank.ID + "exp"] = Points(need, 1, 0) };
            yield break;
        }
        // Room is what the tank can still gain before the level cap of its present evolution.
        var room = Points(need, step.levelMaxOfCharacter, 0) - Points(need, record.level, record.currentExpLevel);
        // The last card may be partly wasted: a room of 250 allows 1, 2 or 3 cards for 100, 200 or
        // 250 points, and a room of 0 allows none.
        for (var cards = 1; (cards - 1) * 100 < room; cards++)
            yield return new() { [Items.ExpCard.ID] = -cards, [tank.ID + "exp"] = Math.Min(room, cards * 100) };
        if (room == 0 && record.evolLevel < 3)
            yield return new()
            {
                [ownCard] = -step.cardCharacterMax,
                [ItemIds.EvoItem] = -step.cardEvolMax,
                [ItemIds.Coin] = -step.coinUpgrade,
                [tank.ID + "stars"] = 1,
            };
        foreach (var item in Raisable(tank))
        {
            var (key, card, row, level) = (
                tank.ID + item.ID,
                Items.Catalogue.CardOf(item)!.ID,
                costs.RowOf(item),
                record.ProgressOf(item)!.level
            );
            // An item without a saved count has been upgraded zero times.
            var bought = Vars.Upgrades.Value.itemUpgradeSaves.Find(count => count.id == key)?.countUpgarde ?? 0;
            var points = row.exp.GetValueAtLevel(level);
            if (level == 0)
                yield return new() { [key] = points };
            yield return new() { [card] = -points, [key] = points };
            // Costs are read at the count so far but the gain at the next one: the first upgrade
            // pays by entry 0 and earns by entry 1.
            yield return new()
            {
                [card] = -costs.cardNumberUpgrade.GetValueAtLevel(bought),
                [ItemIds.Coin] = -costs.coinNumberUpgrade.GetValueAtLevel(bought),
                [key] = row.expPerUpgrade.GetValueAtLevel(bought + 1),
            };
        }
    }

    private static IEnumerable<Ledger> ShopDeals()
    {
        var sale = Tables.FlashSales[Storage.SaveFile.Load("RadFlashSale", 0)].Value.packageInShops;
        // An offer without a mark fails the pattern too, so it counts as not for sale.
        var unsold = sale.Where(offer => Vars.SaleMarks.Value.MarkOf(offer) is { isPurchase: false });
        return
        [
            .. unsold
                .Concat(Tables.CoinPacks.Value.packageInShops)
                .Select(offer => Deal(offer, $"{offer.typeCurrentcy}")),
            .. Tables.Packages.Value.packageInShops.Select(offer => Deal(offer, PackCoins)),
            .. Tables.GemPacks.Value.listItemPack.Select(pack => new Ledger { [ItemIds.Gem] = pack.quality }),
        ];

        // Only the first item of a package enters the deal, so a purchase that granted a second
        // one would fail the test.
        static Ledger Deal(PackageInShop offer, string currency) =>
            new()
            {
                [currency] = -offer.price,
                [offer.itemInPackages[0].baseItem.ID] = offer.itemInPackages[0].quality,
            };
    }
}
