/*
 * Simulates the campaign's economy from stage 1 to 29 to check that first wins alone pay for the
 * upgrades the next stage expects. Each round grants a stage's prizes without a battle, then
 * spends them through the real garage panels. The inventory and Hadrik's record carry over between
 * rounds, so a shortage in one stage shows up in a later one.
 */
using Oru.Valdrun;
using Valdrun.Content;

namespace Valdrun.Tests;

public sealed class EconomyTests : GarageTest
{
    /// <summary>Each level is won once, on paper, and nothing else is earned but the tutorial's cards.</summary>
    [Fact]
    public void First_wins_alone_keep_the_first_tank_at_par_and_bring_each_tank_in_time()
    {
        Game.Start();
        Set(Items.ExpCard, 5);
        Set(Items.FireCard, 5);
        Click("Garage", "Unlock skill");
        for (var stage = 1; stage < 30; stage++)
        {
            Win(new(stage) { Waves = [], Stars = [] });
            foreach (var tank in Tables.Game.characterConfig.Where(tank => tank.winCountUnlock == stage))
                Assert.Equal(tank.cardCountUnlock, Owned(Items.Catalogue.OwnCardOf(tank.character.ID)!));

            var par = Par.At(stage + 1).StatLevel;
            // A tank at its cap can't be levelled further, so the evolution has to come before
            // Level up.
            if (Hadrik.level == Tables.Game.LevelCapOf(Hadrik) && Hadrik.level < par + 2)
                Click("Evolve", "Evolve", "Continue", "Close");
            if (Hadrik.level < par)
                Click("Level up", "Max", "Confirm", "Continue", "Close");
            foreach (var stat in Items.Stats)
                Raise(stat, stat.Name, par);
            // The division drops the remainder, so a par of 8 asks for skill level 2.
            Raise(Items.FireBurn, "skill", par / 3);
        }
        Assert.Equal(15, LevelOf(Items.Damage));
    }

    private static void Win(Level level)
    {
        foreach (var (item, quantity) in level.Prizes.Append((ItemIds.Coin, level.Coins)))
            Vars.Inventory.ChangeQuantity(item, quantity);
        // The same calculation as in the win popup, so experience carries over and stops at the
        // cap here too.
        var gain = ExperienceGain.Of(
            Hadrik,
            level.Experience,
            Tables.Game.LevelCapOf(Hadrik),
            Tables.Upgrades.expUpgradeCharacter
        );
        (Hadrik.level, Hadrik.currentExpLevel) = (gain.Level, gain.Experience);
    }

    private void Raise(IUpgradeableItem item, string name, int level)
    {
        Click($"Upgrade {name}");
        for (var presses = 0; LevelOf(item) < level; presses++)
        {
            // Fails if the means run out, or if one stage would need more than three upgrades of
            // the same item.
            Assert.True(presses < 3 && Game.CanClick("Upgrade"), $"{name} can't reach level {level}");
            Click("Upgrade");
        }
        Click("Close");
    }
}
