/*
 * Walks the home screen, the zone map and the battle results, and holds the shortcut that wins a
 * level without playing it. Where clicks alone would take too long, the legs write straight into
 * the game's live variables, then raise the change or reopen the scene. Waits are tuned to
 * animations: a short one catches a movement halfway, a long one its end.
 */
using Oru.Valdrun;

namespace Valdrun.Playtest;

public sealed partial class Tour
{
    private void Home()
    {
        game.Reached(1).Start();
        See("home", after: 4);
        game.Click("Next tank");
        See("home-sliding", after: 0.03f);
        // Cards are granted while the locked tank is on show, so that the Unlock click below has
        // something to spend.
        Vars.Inventory.ChangeQuantity(Items.Catalogue.OwnCardOf(Items.Brena.ID)!, 25);
        See("home-locked-tank", after: 4);
        game.Click("Brena");
        game.Click("Unlock");
        See("home-unlocked", after: 0.45f);
        Vars.SavedCharacters.Find(Items.Brena.ID)!.evolLevel = 3;
        // Writing a field inside the saved value doesn't replace that value, so the change has to
        // be announced by hand.
        Vars.SavedCharacters.Raise();
        See("home-evolved", after: 2);
        game.Click("Settings");
        See("settings");
        game.Click("Close");
        game.Click("Rate us");
        game.Click("Star 4");
        See("rating");
    }

    private void Map()
    {
        game.Reached(1).Start();
        game.Click("Map");
        See("map-new");
        game.Click("Level 1");
        See("pre-play", after: 4);
        game.Click("Next tank");
        See("pre-play-locked-tank", after: 4);
        game.Click("Close");

        // A player who has come to the first boss with too few stars.
        for (var level = 1; level < 10; level++)
            Vars.SavedLevels.Value.FindOrAdd(level).missions = [1, level == 2 ? 1 : 0, level is 2 or 4 ? 1 : 0];
        // The loop above leaves 12 marks of 27: one for each of the nine levels, two more for
        // level 2 and one more for level 4.
        Vars.LevelUnlocked.Value = 10;
        game.Open(SceneNames.Home);
        game.Click("Map");
        See("map-hills");
        game.Click("Boss 10");
        See("map-boss-gate");
        game.Click("OK");
        game.Click("Next zone");
        See("map-canyon", after: 2.2f);
        game.Click("Next zone");
        See("map-volcano", after: 2.2f);
    }

    private void Results()
    {
        game.Reached(1).Start();
        Vars.SavedCharacters.Find(Items.Hadrik.ID)!.currentExpLevel = 250;
        game.Click("Play");
        game.EndBattle(won: true);
        game.RunUntil(() => game.CanClick("Next"));
        See("win-stars", after: 1.15f);
        See("win", after: 3.5f);
        game.Click("Next");
        See("pre-play-next", after: 4);
        game.Click("Battle");
        // The battle must belong to level 2 before it is ended as lost.
        game.WaitForScene(SceneNames.Level(2));
        game.EndBattle(won: false);
        game.RunUntil(() => Scenes.Find<BoxLose>() is not null);
        See("ad-notice", after: 0.4f);
        game.SitOutAds(until: "Try again");
        See("lose");

        WinAtOnce(level: 9, until: "Next");
        game.Click("Next");
        See("win-boss-gate");
        WinAtOnce(level: 10, until: "Bonus map");
        See("win-bonus-map", after: 4);
    }

    /// <summary>
    /// Waits for play to begin, raises the win directly, then sits through ads until the named
    /// button comes up.
    /// </summary>
    private void WinAtOnce(int level, string until)
    {
        EnterPlay(level);
        Vars.ForceEnd.Raise(StateLevelGame.WIN_GAME);
        game.SitOutAds(until);
    }
}
