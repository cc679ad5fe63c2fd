/*
 * Plays a bonus map to the end and compares the change in each catalogue item with a sum kept from
 * the table's rewards and the planes shot down.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class ModeTests
{
    [Fact]
    public void A_bonus_map_pays_exactly_what_was_shot()
    {
        const int BonusMap = 10000;
        using var game = new GameDriver();
        game.Reached(BonusMap).Start().Enter(BonusMap);
        var expected = Levels
            .Table.Find(BonusMap)!
            .rewards.ToDictionary(reward => reward.item.ID, reward => reward.quantity);
        var owned = Items.Catalogue.items.ToDictionary(item => item.ID, item => Vars.Inventory.GetQuantity(item.ID));
        var hits = 0;
        new SceneObject("Tally").Add(
            new BusHook<SpawnIconHommingEvent>(prize =>
            {
                // Matches by exact position, and Single throws unless just one plane is there.
                var plane = Scenes.FindAll<AirplaneCollectible>().Single(plane => plane.Position == prize.pos);
                // A table reward of 5 and a plane worth 3 of the same item make 8.
                expected[plane.cacheItem!.ID] = expected.GetValueOrDefault(plane.cacheItem.ID) + plane.cacheQuantity;
                hits++;
            })
        );

        Assert.True(new ModelPlayer(game, seed: 1).Play().Won);
        game.Run(10);

        Assert.True(hits > 5);
        // Items missing from the sum default to 0, so an unexpected gain fails as well.
        Assert.All(
            owned,
            before =>
                Assert.Equal(
                    expected.GetValueOrDefault(before.Key),
                    Vars.Inventory.GetQuantity(before.Key) - before.Value
                )
        );
    }
}
