/*
 * Walks the garage with plenty to spend, the garage with almost nothing, and the shop. The first
 * leg depends on its order: the stat and evolution popups are seen while the tank's level is too
 * low, then the level is raised, and the same popups are opened again to buy. Funds and progress
 * are set on the driver before Start.
 */
namespace Valdrun.Playtest;

public sealed partial class Tour
{
    private void Garage()
    {
        game.Reached(8, upgraded: false).Owning(coins: 24000, ofEach: 110).Start();
        See("garage-home");
        game.Click("Garage");
        See("garage");
        game.Click("Unlock skill");
        game.Click("Upgrade Health");
        game.Click("Upgrade");
        See("garage-stat-capped");
        game.Click("Close");
        game.Click("Evolve");
        See("garage-evolution-early");
        game.Click("Close");

        game.Click("Level up");
        // Steps the amount up by eight clicks for the picture; Max then replaces that choice
        // before Confirm.
        for (var i = 0; i < 8; i++)
            game.Click("More");
        See("garage-level");
        game.Click("Max");
        game.Click("Confirm");
        See("garage-level-up", after: 1);
        game.Click("Continue");
        See("garage-level-capped");
        game.Click("Close");

        game.Click("Upgrade Damage");
        for (var i = 0; i < 6; i++)
            game.Click("Upgrade");
        See("garage-stat", after: 0.25f);
        game.Click("Close");
        game.Click("Upgrade skill");
        See("garage-skill");
        game.Click("Close");
        game.Click("Cards");
        See("garage-cards");
        game.Click("Close");

        game.Click("Evolve");
        See("garage-evolution");
        // The same label serves twice: the click before opened the popup, and this one carries out
        // the evolution.
        game.Click("Evolve");
        See("garage-evolved", after: 1.5f);
        game.Click("Continue");
        game.Click("Close");
        See("garage-raised");
        game.Click("Next tank");
        See("garage-locked", after: 1.5f);
    }

    /// <summary>A tank at its last evolution, with nothing left to spend.</summary>
    private void GarageSpent()
    {
        // The default list is edited so that its first tank stands at level 27, evolution 3. It is
        // saved between Reached and Start, so that the game loads it in place of what Reached
        // prepared.
        var tanks = Tables.DefaultCharacters();
        (tanks[0].level, tanks[0].evolLevel) = (27, 3);
        game.Reached(30).Owning(coins: 40, ofEach: 1);
        Storage.SaveFile.Save(TankConstrant.SaveTag.CharacterData, tanks);
        game.Start().Click("Garage");
        See("garage-short");
        game.Click("Upgrade Speed");
        See("garage-stat-short");
        game.Tap(Keys.Escape);
        game.Click("Evolve");
        See("garage-evolution-last");
        game.Tap(Keys.Escape);
        game.Click("Zolva");
        See("garage-locked-short", after: 1.5f);
    }

    private void Shopping()
    {
        game.WithPackCoins(3000);
        game.Reached(8).Owning(coins: 2400, ofEach: 30).Start();
        game.Click("Shop");
        See("shop");
        game.Click("Offer/Buy");
        See("shop-bought", after: 0.25f);
        // Only the first Watch waits for a reward ad to be ready. The second follows straight on
        // the claim, and brings up the notice.
        game.RunUntil(() => OruAdsManager.IsRewardAdsReady());
        game.Click("Watch");
        game.Click("Claim reward");
        game.Click("Watch");
        See("shop-notice");
        game.Click("OK");
        game.Click("Gem packs");
        See("shop-gems");
        game.Click("Close");
        game.Click("Packages");
        See("shop-packages");
    }
}
