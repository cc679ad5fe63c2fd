/*
 * Checks what the home screen restores from the save, when Play may launch a level, and how the
 * rating box and the settings behave. Most tests prepare the save or Vars, start the game and read
 * Vars or the save back. A second Game.Start on the same driver stands for a restart, so whatever
 * survives it came from storage. HomeTest supplies the driver, Hadrik's record and the helpers for
 * levels, stars and log counts.
 */
using Oru.Valdrun;
using Valdrun.Content;
using static Oru.Valdrun.TankConstrant;

namespace Valdrun.Tests;

public sealed class HomeScreenTests : HomeTest
{
    private static HomeManager Home => Scenes.Find<HomeManager>()!;

    /// <summary>
    /// There are five tanks, with indexes 0 to 4. Thus 5 and -1 name none of them, and the choice
    /// falls back to index 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "[Char]Brena")]
    [InlineData(5, 0, "[Char]Hadrik")]
    [InlineData(-1, 0, "[Char]Hadrik")]
    public void The_stored_card_is_chosen_if_there_is_one(int stored, int index, string id)
    {
        // The choice has to be in the save before the start, because the home screen picks its
        // card while it opens.
        Storage.SaveFile.Save(SaveTag.LastChosenCharacter, stored);
        Game.Start().Run(1);

        Assert.Equal((index, id), (Vars.CardIndex.Value, Vars.ChosenCharacter.Value));
        Assert.Equal(0, Home.ScrollviewCardCharacter.Require<ScrollSnap>().OffsetOf(index));
    }

    [Fact]
    public void Records_that_the_save_lacks_are_made_and_what_it_has_is_kept()
    {
        // This record holds one stat and a weapon that does not exist. The stat keeps level 5 and
        // the missing two are added at level 1. The unknown weapon gives way to FireBurn at level
        // 0, so its level 9 is not carried over.
        CharacterSavedData old = new()
        {
            characterID = "[Char]Hadrik",
            level = 7,
            statInfoSaved = [new() { statID = ItemIds.Damage, level = 5 }],
            mainWeaponSaved = new() { weaponID = "Gone", level = 9 },
        };
        Storage.SaveFile.Save<List<CharacterSavedData>>(SaveTag.CharacterData, [old]);
        Game.Start();

        Assert.Equal(5, Vars.SavedCharacters.Count);
        Assert.Equal([5, 1, 1], Hadrik.statInfoSaved.Select(stat => stat.level));
        Assert.Equal(
            (7, Items.FireBurn.ID, 0),
            (Hadrik.level, Hadrik.mainWeaponSaved!.weaponID, Hadrik.mainWeaponSaved.level)
        );
    }

    [Fact]
    public void The_daily_counters_last_a_whole_day_from_their_reset()
    {
        Game.Start();
        Storage.SaveFile.Save(DailyCounterKeys.GemsSpent, 30);

        // After 23 hours the 30 gems still count. One more hour completes the day, and the next
        // start clears the counter.
        Game.Clock.Advance(TimeSpan.FromHours(23));
        Game.Start();
        Assert.Equal(30, Vars.GemsSpentToday.Value);

        Game.Clock.Advance(TimeSpan.FromHours(1));
        Game.Start();
        // The default of -1 tells a stored 0 from a missing key, so this also proves that the
        // reset was written to the save.
        Assert.Equal((0, 0), (Vars.GemsSpentToday.Value, Storage.SaveFile.Load(DailyCounterKeys.GemsSpent, -1)));
    }

    [Fact]
    public void Play_refuses_a_locked_tank_a_missing_level_and_a_boss_whose_stars_are_short()
    {
        Game.Start();
        OnlyLevels(1, 10);
        Game.Click("Next tank");
        Assert.False(Game.CanClick("Play"));
        // The button is out of reach for a locked tank, so the method is called directly to test
        // its own refusal.
        Home.PlayGame();
        Game.Click("Previous tank");

        Vars.LevelChosen.Value = 2;
        Game.Click("Play");

        // One star below the boss's target is the closest case that must still be refused.
        EarnStars(Tables.Bosses.Value.StarTargetOf(10) - 1);
        Vars.LevelChosen.Value = 10;
        Game.Click("Play");
        Game.Click("StarNotice/OK");

        Assert.Equal(SceneNames.Home, OruSceneManager.Instance.CacheScene);
        // A launch stores the chosen card, so a missing key shows that none of the attempts went
        // through.
        Assert.False(Storage.SaveFile.KeyExists(SaveTag.LastChosenCharacter));
    }

    [Fact]
    public void Play_launches_once_and_logs_a_first_choice_only_once()
    {
        Game.Start().Run(1);
        // Analytics get ready on a thread of their own, and drop what comes before.
        Assert.True(SpinWait.SpinUntil(() => OruAnalyticsManager.Instance!.IsReady, TimeSpan.FromSeconds(30)));
        OnlyLevels(1, 6);
        // Tovrik, at card index 1, has to be unlocked or Play would refuse him.
        Vars.SavedCharacters.Find(Items.Tovrik.ID)!.level = 1;
        Vars.CardIndex.Value = 1;
        Vars.LevelChosen.Value = 6;

        Home.PlayGame();
        Home.PlayGame();
        Assert.Equal(1, TimesLogged("Char1Level6"));
        Assert.Equal(1, Storage.SaveFile.Load(SaveTag.LastChosenCharacter, 0));

        // The second call above was ignored while the first launch was loading. Clearing the holds
        // lets a third call launch, so the log gains a second choice but no second "1st" entry.
        Vars.LoadingHolds.ValueRaw = 0;
        Home.PlayGame();
        Assert.Equal(
            (2, 1, 1),
            (TimesLogged("Choose11stLevel6"), TimesLogged("choose_ice_1st_level6"), TimesLogged("behavior_next_1st"))
        );
    }

    [Theory]
    [InlineData(6000, StepTutorial.END, 6)]
    [InlineData(7, StepTutorial.END, 6)]
    [InlineData(1, StepTutorial.PLAY_LEVEL_2, 2)]
    public void Home_chooses_a_level_that_can_be_played(int chosen, StepTutorial step, int expected)
    {
        Game.Start();
        // Level 7 is unlocked but has no data, and 6000 is a bonus map, so both lead to level 6.
        // The tutorial step overrides this and asks for level 2.
        OnlyLevels(1, 2, 6, 6000);
        (Vars.LevelChosen.Value, Vars.TutorialStep.Value, Vars.LevelUnlocked.Value) = (chosen, step, 7);
        Game.Open(SceneNames.Home);

        Assert.Equal((expected, 7), (Vars.LevelChosen.Value, Vars.LevelUnlocked.Value));
        // The label follows progress and not the choice: it reads 6 even in the case that chooses
        // level 2.
        Assert.Equal("LEVEL 6", Home.currentLevelTextNew.Value);
    }

    [Fact]
    public void Only_the_first_five_star_vote_pays_into_the_pack_coins()
    {
        Storage.Settings.Save(LinkSettings.StorePage, "https://store.example/valdrun");
        Game.Start();
        var coins = Owned(Items.Coin);

        Game.Click("Rate us");
        Game.Click("Star 5");
        // The last star clicked decides the vote, so this lowers it from five to two, which pays
        // nothing.
        Game.Click("Star 2");
        Assert.Equal(
            [true, true, false, false, false],
            Scenes.Find<BoxRate>()!.listStar.Select(star => star.Children[0].Active)
        );
        Game.Click("Rate");
        Assert.Equal(0, Vars.PackCoins.Value);

        // The restart at the end of each round makes the second vote prove that the payment is
        // remembered in the save.
        for (var vote = 0; vote < 2; vote++)
        {
            Game.Click("Rate us");
            Game.Click("Star 5");
            Game.Click("Rate");
            Game.Run(0.5f);
            Game.Start();
        }
        // The 10000 goes to the pack coins and leaves the inventory's coins as they were.
        Assert.Equal((10000, coins), (Vars.PackCoins.Value, Owned(Items.Coin)));
        Assert.Single(Game.Host.OpenedLinks);
    }

    [Fact]
    public void A_switch_in_the_settings_outlives_a_restart()
    {
        Game.Start().Click("Settings");
        Game.Click("SettingsPopup/Music");
        Game.Tap(Keys.Escape);
        // Play comes within reach again only when the popup has gone.
        Game.RunUntil(() => Game.CanClick("Play"));

        Game.Start();
        Assert.Equal((true, false), (SoundBank.SoundOn.Value, SoundBank.MusicOn.Value));
    }
}
