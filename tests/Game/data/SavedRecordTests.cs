/*
 * Checks what becomes of saved records when the game starts again on the same host. The tests put
 * records in place through Vars, through Storage.SaveFile or as raw text in the data folder, then
 * start either the managers with ValdrunGame.Start or the whole game with game.Start, and read the
 * outcome from Vars, Storage and the host's notices. Vars, Storage and Tables are reached
 * statically, so a start changes what they show and records have to be fetched again after it. The
 * last test treats the remote settings file in the same way.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class SavedRecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds this class anew for each test case and disposes it afterwards, so no case
    /// inherits the driver of another.
    /// </summary>
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void All_seven_records_survive_a_restart()
    {
        game.Start();
        Vars.SavedCharacters[1].mainWeaponSaved!.level = 4;
        // The level was changed inside the record, where no setter of Vars sees it, so Raise has
        // to announce the change. The upgrade list below needs the same.
        Vars.SavedCharacters.Raise();
        Vars.Inventory.ChangeQuantity(Items.EvoItem, 7);
        Vars.LevelUnlocked.Value = 6;
        Vars.LevelChosen.Value = 5000;
        Vars.TutorialStep.Value = StepTutorial.END;
        Vars.Upgrades.Value.itemUpgradeSaves.Add(new() { id = "key", countUpgarde = 3 });
        Vars.Upgrades.Raise();
        Vars.SavedLevels.Value = new() { Saveds = [new() { level = 2, missions = [1, 0, 1] }] };

        // Only the managers: the home screen goes on to change some records itself.
        ValdrunGame.Start(game.Host, seed: 1);

        Assert.Equal(4, Vars.SavedCharacters[1].mainWeaponSaved!.level);
        Assert.Equal(7, Vars.Inventory.GetQuantity(Items.EvoItem));
        // The chosen level 5000 comes back as 5, one below the unlocked 6, while the unlocked
        // level returns as it was saved.
        Assert.Equal((6, 5), (Vars.LevelUnlocked.Value, Vars.LevelChosen.Value));
        Assert.Equal(StepTutorial.END, Vars.TutorialStep.Value);
        Assert.Equal(3, Vars.Upgrades.Value.itemUpgradeSaves.Single(item => item.id == "key").countUpgarde);
        Assert.Equal([1, 0, 1], Assert.Single(Vars.SavedLevels.Value.Saveds).missions);
    }

    /// <summary>
    /// The character record is bad in three ways: the wrong type, a null entry, and an entry with a
    /// null part. The file as a whole stays valid JSON, for instance
    /// {"CharacterData":"nonsense","level_unlock":9}, so the damage must stay within one record.
    /// </summary>
    [Theory]
    [InlineData("\"nonsense\"")]
    [InlineData("[null]")]
    [InlineData("[{\"statInfoSaved\":null}]")]
    public void An_unreadable_record_starts_afresh_and_spares_the_others(string characters)
    {
        File.WriteAllText(
            Path.Combine(game.Host.DataFolder, Storage.SaveFileName),
            $$"""{"CharacterData":{{characters}},"level_unlock":9}"""
        );
        ValdrunGame.Start(game.Host, seed: 1);

        Assert.Equal([1, 0, 0, 0, 0], Vars.SavedCharacters.Select(tank => tank.level));
        Assert.Equal(9, Vars.LevelUnlocked.Value);
        Assert.False(Storage.SaveFile.KeyExists("Inventory"));
    }

    [Fact]
    public void Absurd_figures_are_corrected_and_cost_nothing_else()
    {
        var tanks = Tables.DefaultCharacters();
        (tanks[0].level, tanks[0].evolLevel, tanks[1].level) = (-1, 9999, 7);
        tanks[0].currentExpLevel = int.MaxValue;
        Storage.SaveFile.Save(TankConstrant.SaveTag.CharacterData, tanks);
        game.Owning(coins: int.MaxValue, ofEach: -1).WithPackCoins(-5).Start();
        // Adding 500 to int.MaxValue would wrap round to a negative number without a cap; the
        // count has to end at Counts.Most.
        Vars.Inventory.ChangeQuantity(Items.Coin, 500);

        // Level -1 is raised to 1 and evolLevel 9999 is cut to 3, while the sound level 7 of the
        // second tank is kept.
        Assert.Equal(
            (1, 3, 7),
            (Vars.SavedCharacters[0].level, Vars.SavedCharacters[0].evolLevel, Vars.SavedCharacters[1].level)
        );
        Assert.Equal((Counts.Most, 0), (Vars.Inventory.GetQuantity(Items.Coin), Vars.Inventory.GetQuantity(Items.Gem)));
        Assert.Equal(0, Vars.PackCoins.Value);
        Assert.True(
            ExperienceGain.Of(Vars.SavedCharacters[0], 50, 30, Tables.Upgrades.expUpgradeCharacter).Experience >= 0
        );
        // The second start must find nothing more to report, which holds only if the corrected
        // records were stored.
        game.Start();
        Assert.Single(game.Host.Notices);
    }

    /// <summary>A full bar raises the level, so no play leaves more experience than its level needs.</summary>
    [Theory]
    [InlineData(9999, true)]
    [InlineData(-1, false)]
    public void Experience_beyond_its_bar_is_brought_within_it_and_a_bar_that_fits_is_left_alone(
        int savedOverNeed,
        bool damaged
    )
    {
        game.Start();
        var need = Tables.Upgrades.expUpgradeCharacter.GetValueAtLevel(1);
        var tanks = Tables.DefaultCharacters();
        // The number is an offset from the need only when damaged is false; otherwise it is the
        // saved value itself. The rows thus save 9999, which is cut to the need, and need - 1,
        // which stays.
        tanks[0].currentExpLevel = damaged ? savedOverNeed : need + savedOverNeed;
        Storage.SaveFile.Save(TankConstrant.SaveTag.CharacterData, tanks);
        Storage.SaveFile.Flush();

        ValdrunGame.Start(game.Host, seed: 1);

        var loaded = Vars.SavedCharacters.Find(Items.Hadrik.ID)!;
        Assert.Equal((1, damaged ? need : need - 1), (loaded.level, loaded.currentExpLevel));
        var stored = Storage.SaveFile.Load<List<CharacterSavedData>>(TankConstrant.SaveTag.CharacterData, []);
        Assert.Equal(loaded.currentExpLevel, stored[0].currentExpLevel);
        Assert.Equal(damaged ? 1 : 0, game.Host.Notices.Count);
        // A correction leaves one copy of the damaged file beside the save; a bar that fits leaves
        // neither copy nor notice.
        var kept = Directory.GetFiles(game.Host.DataFolder, Storage.SaveFileName + ".damaged-*");
        Assert.Equal(damaged ? 1 : 0, kept.Length);
    }

    [Fact]
    public void Remote_values_set_the_pacing_of_ads()
    {
        File.WriteAllText(
            Path.Combine(game.Host.DataFolder, LocalRemoteConfig.FileName),
            """{"StartAdsInter":"abc","StepAdsInter":"4"}"""
        );
        game.Start();
        // The text "4" is read as a number, while "abc" cannot be and leaves the starting level at
        // 0.
        Assert.Equal(4, Tables.Game.CountBattlePerLevelShơInter);
        Assert.Equal(0, Tables.Game.startInterstitialLevel);
    }
}
