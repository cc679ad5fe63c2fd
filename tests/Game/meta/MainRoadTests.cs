/*
 * Plays one long story from a fresh player's first battle to a restart, to prove that the screens,
 * battles and save work together. A simulated player wins level 1, an idle one loses level 2, and
 * the way home leads over the map. Each step relies on the scene and progress left by the one
 * before, so their order can't be changed.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class MainRoadTests
{
    [Fact]
    public void A_new_player_wins_loses_and_comes_home_and_a_restart_remembers_all_of_it()
    {
        using var game = new GameDriver().Reached(1, upgraded: false).Start();
        var coins = Vars.Inventory.GetQuantity(Items.Coin);

        game.Click("Play");
        game.WaitForScene(SceneNames.Level(1));
        Assert.True(new ModelPlayer(game, seed: 1).Play().Won);
        // Next can be covered by an ad, and the popup then needs time to show its stars and prize.
        game.SitOutAds(until: "Next");
        game.Run(2.5f);
        var (stars, prize) = (Vars.StarsOfWin.Value, Levels.Table.Find(1)!.rewards[0].quantity);
        Assert.InRange(stars, 1, 3);
        Assert.Equal(stars, Scenes.Find<BoxWin>()!.listStar.Count(star => star.ActiveInScene));
        Assert.True(game.Shows($"x{prize}"));

        game.Click("Next");
        Assert.True(game.Shows("LEVEL 2"));
        game.Click("PrePlay/Battle");
        game.WaitForScene(SceneNames.Level(2));
        Assert.False(new ModelPlayer(game, seed: 1).Play(idle: true).Won);
        game.SitOutAds(until: "Try again");
        game.Click("LosePopup/Map");
        game.WaitForScene(SceneNames.Home);
        game.RunUntil(() => game.CanClick("Level 2"));
        game.Click("Map/Home");
        game.RunUntil(() => game.CanClick("Play"));
        var earned = Vars.Inventory.GetQuantity(Items.Coin) - coins;
        // Coins from the battles may come on top of the prize, so the prize is only a lower bound.
        Assert.True(earned >= prize);

        game.Start();
        Assert.Equal((2, 2), (Vars.LevelUnlocked.Value, Vars.LevelChosen.Value));
        Assert.Equal(coins + earned, Vars.Inventory.GetQuantity(Items.Coin));
        // The loss on level 2 must add neither stars nor a win.
        Assert.Equal((stars, 1), (Vars.SavedLevels.Value.TotalStars(), Vars.SavedLevels.Value.Find(1)!.winCount));
        Assert.Equal(Levels.Table.Find(1)!.expWin, Vars.SavedCharacters.Find(Items.Hadrik.ID)!.currentExpLevel);
        Assert.True(game.Shows("LEVEL 2"));
        Assert.True(game.CanClick("Play"), "The map opens only once.");
    }
}
