/*
 * Looks after the player's camp by clicking controls by name: KeepCamp collects gifts and quest
 * rewards, spins for cards, unlocks tanks and then trains the first one. Visit opens a place, runs
 * an errand there and closes it, and visits nest, as Train opens its own panels within the Garage.
 * The day of the last gifts and the count of reel picks carry over from one camp to the next.
 */
namespace Valdrun.Playtest;

// What is done between battles.
public sealed partial class Campaigner
{
    private const int Reels = 3;

    /// <summary>
    /// Starts below day 0, or the first day's gifts would pass for already taken.
    /// </summary>
    private int dayOfGifts = -1;
    private int picks;

    private static int Owned(BaseItem item) => Vars.Inventory.GetQuantity(item);

    private void KeepCamp()
    {
        // The greeting with the day's gift may open by itself.
        game.Run(1);
        ClaimAll();
        Press("Close");
        if (dayOfGifts != day)
            TakeDailyGifts();
        Recruit();
        if (QuestPopup.HasClaimable())
            Visit("Quests", ClaimQuests);
        if (LuckySlotMachine.HasFreeSpin || Owned(Items.Ticket) > 0)
            Visit("Lucky Spin", SpinForCards);
        // Looks again because quests and spins may have added enough cards for another tank.
        Recruit();
        Visit("Garage", Train);
    }

    private void Visit(string place, Action errand)
    {
        game.Click(place);
        game.Run(0.8f);
        errand();
        game.Click("Close");
        game.Run(0.5f);
    }

    private void TakeDailyGifts()
    {
        dayOfGifts = day;
        Visit("Check-in", ClaimAll);
        Visit("Daily Gift", ClaimAll);
        if (WheelSpinPopup.HasFreeSpin)
            Visit(day % 2 == 0 ? "Wheel" : "Twin Wheel", SpinWheel);
    }

    private void ClaimAll()
    {
        while (Press("Claim"))
            Collect();
    }

    private void Collect()
    {
        game.Click("Collect", limit: 20);
        game.Run(0.9f);
    }

    private void ClaimQuests()
    {
        foreach (var tab in (string[])["Daily", "Achievements"])
        {
            Press(tab, pause: 0.8f);
            ClaimAll();
        }
    }

    private void SpinWheel()
    {
        game.Click("Spin");
        Collect();
    }

    private void SpinForCards()
    {
        while (LuckySlotMachine.HasFreeSpin || Owned(Items.Ticket) > 0)
        {
            game.Click(LuckySlotMachine.HasFreeSpin ? "Free" : "Ticket");
            PickReel();
        }
    }

    private void TakeBonusSpin()
    {
        PickReel();
        game.Click("Continue");
        game.Run(0.5f);
    }

    /// <summary>Takes the reels by turns, as a player with no favourite does.</summary>
    private void PickReel()
    {
        // Gives reels 1, 2, 3, 1 and so on; picks is never reset, so camp spins and bonus spins
        // share one round.
        game.Click($"Reel {picks++ % Reels + 1}/Pick");
        Collect();
    }

    private void Recruit()
    {
        foreach (var (tank, price) in Tables.Game.characterConfig.Select(row => (row.character, row.cardCountUnlock)))
        {
            if (Vars.SavedCharacters.IsUnlocked(tank.ID) || Owned(Items.Catalogue.OwnCardOf(tank.ID)!) < price)
                continue;
            game.Click(tank.Name);
            game.Click("Unlock");
            Recruited[tank.Name] = Frontier;
            // Goes back to the first tank, because Tank reads that one's save whatever was
            // unlocked.
            game.Click(Items.Hadrik.Name);
            game.Run(1.5f);
        }
    }

    private void Train()
    {
        // Evolving comes first since the level cap is read again below: if it has risen,
        // experience can be spent in the same visit.
        if (Tank.level == Tables.Game.LevelCapOf(Tank))
            Visit("Evolve", Evolve);
        if (Tank.level < Tables.Game.LevelCapOf(Tank) && Owned(Items.ExpCard) > 0)
            Visit("Level up", SpendExperience);
        // The lowest stat is bought up to the tank's level, or until Upgrade cannot be clicked,
        // before the next gets anything.
        foreach (var stat in Items.Stats.OrderBy(stat => Tank.ProgressOf(stat)!.level).ToList())
            Raise(stat, $"Upgrade {stat.Name}", cap: Tank.level);
        // Whole-number division: at tank level 10 the skill stops at 3.
        Raise(Items.FireBurn, "Upgrade skill", cap: Tank.level / 3);
    }

    private void Evolve()
    {
        // Kept so that Continue is awaited only after a real rise, as Click throws when its
        // control never comes.
        var stars = Tank.evolLevel;
        if (Press("EvolutionPanel/Evolve") && Tank.evolLevel > stars)
            game.Click("Continue");
    }

    private void SpendExperience()
    {
        game.Click("Max");
        Press("Confirm", pause: 1);
        Press("Continue");
    }

    private void Raise(IUpgradeableItem item, string entry, int cap)
    {
        if (Tank.ProgressOf(item)!.level < cap)
            Visit(entry, Buy);

        void Buy()
        {
            while (Tank.ProgressOf(item)!.level < cap && game.CanClick("Upgrade"))
                game.Click("Upgrade");
        }
    }
}
