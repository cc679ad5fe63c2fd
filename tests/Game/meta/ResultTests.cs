/*
 * Checks what follows a battle: experience, rewards, stars, ads and the way on to the next level.
 * The Win helper chooses a level and builds the win popup over the home screen, so most tests need
 * no battle. They set up the level table, saved missions and battle rewards first, since the popup
 * grants within its first frames. One test goes through a real level scene instead.
 */
using Oru.Valdrun;
using Valdrun.Content;

namespace Valdrun.Tests;

public sealed class ResultTests : HomeTest
{
    public ResultTests() => Game.Start();

    /// <summary>
    /// The bar here is 100 times the level, and it must be exceeded, so exactly 100 stays at level
    /// 1. From 50, 120 more overshoots by 70 of 100, which becomes 70% of the next 200, or 140. At
    /// the cap of 5 nothing changes.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 53, 1, 53)]
    [InlineData(1, 50, 50, 1, 100)]
    [InlineData(1, 50, 120, 2, 140)]
    [InlineData(1, 0, 230, 3, 90)]
    [InlineData(4, 390, 210, 5, 250)]
    [InlineData(5, 20, 900, 5, 20)]
    public void Experience_carries_over_as_a_share_of_the_bar_up_to_the_cap(
        int level,
        int has,
        int earned,
        int newLevel,
        int left
    )
    {
        var gain = ExperienceGain.Of(new() { level = level, currentExpLevel = has }, earned, levelCap: 5, new(0, 100));
        Assert.Equal((newLevel, left), (gain.Level, gain.Experience));
    }

    [Fact]
    public void A_win_grants_everything_at_once_and_the_bar_only_catches_up()
    {
        OnlyLevels(1, 2);
        var (coins, need) = (Owned(Items.Coin), Tables.Upgrades.expUpgradeCharacter);
        List<string> heard = [];
        // The listener notes the balance at the moment of the event, which proves that the coins
        // are already owned when it is raised.
        Vars.CoinsEarned.AddListener(amount => heard.Add($"{amount} coins, has {Owned(Items.Coin) - coins}"));
        Vars.StarsWon.AddListener(stars => heard.Add($"{stars} stars"));
        Vars.CharacterLevelled.AddListener(level => heard.Add($"level {level}"));
        Vars.SavedLevels.Value.FindOrAdd(1).missions = [1, 0.5f, 1];
        Vars.BattleRewards.Value.items = [new(ItemIds.Coin, 25), new(ItemIds.Gem, 0)];
        // One and a half bars: the first fills level 1, and the half carries over as half of level
        // 2's bar.
        Vars.ExpWon.Value = need.GetValueAtLevel(1) * 3 / 2;

        var box = Win(1);
        Assert.Equal(["25 coins, has 25", "300 coins, has 325", "level 2", "2 stars"], heard);
        // 25 coins, 300 coins and 5 gems make three cells. The battle's 0 gems get none.
        Assert.Equal(3, box.parentItemReward.Children.Count);
        // The record is already at level 2 while the popup still shows level 1, since the bar is
        // only an animation.
        Assert.Equal(
            (2, need.GetValueAtLevel(2) / 2, "Lv.1"),
            (Hadrik.level, Hadrik.currentExpLevel, box.textLevel.Value)
        );

        Game.Run(6);
        Assert.Equal((0.5f, "Lv.2", 4), (box.fillAmountExp.FillAmount, box.textLevel.Value, heard.Count));
        Assert.Equal($"+{Vars.ExpWon.Value}", box.textExp.Caption().Value);
        Assert.Equal(2, box.listStar.Count(star => star.Active));

        Vars.BattleRewards.Value.items.Clear();
        Win(1);
        // 25 + 300 from the first win, and 40 from the second, which pays the fallback rewards.
        Assert.Equal(365, Owned(Items.Coin) - coins);
    }

    [Fact]
    public void At_the_cap_the_bar_stands_still()
    {
        (Hadrik.level, Hadrik.currentExpLevel, Vars.ExpWon.Value) = (10, 0, 500);
        var box = Win(1);
        Game.Run(4);
        // The 500 points are lost at level 10, and their label is hidden.
        Assert.Equal((10, 0, false), (Hadrik.level, box.fillAmountExp.FillAmount, box.textExp.Active));
    }

    [Theory]
    [InlineData(3, false, "Bonus map")]
    [InlineData(3, true, "Next")]
    [InlineData(3000, true, "Next")]
    [InlineData(4, false, "Bonus map")]
    [InlineData(4, true, "")]
    [InlineData(4000, true, "")]
    public void The_way_on_is_an_unplayed_bonus_map_or_else_the_next_level_if_there_is_one(
        int level,
        bool bonusPlayed,
        string offered
    )
    {
        OnlyLevels(3, 4, 3000, 4000);
        // BaseOf and Of lead from either level of a pair to its bonus map, so 3 and 3000 both mark
        // 3000.
        Vars.SavedLevels.Value.FindOrAdd(BonusMaps.Of(BonusMaps.BaseOf(level))).missions[0] = bonusPlayed ? 1 : 0;
        Win(level);
        Game.Run(0.5f);
        // Joining the names of the buttons within reach also shows if both are offered at once,
        // and gives an empty text for none. Level 4 ends so, because there is no level 5.
        Assert.Equal(offered, string.Concat(((string[])["Next", "Bonus map"]).Where(Game.CanClick)));
    }

    [Theory]
    [InlineData(9, -1, 0)]
    [InlineData(9, 0, 1)]
    [InlineData(9000, -1, 0)]
    public void Next_stops_at_a_boss_whose_stars_are_short(int level, int spare, int expectedRequests)
    {
        // The third entry matters only for 9000. For 9 it merely repeats the first.
        OnlyLevels(9, 10, level);
        var (requests, target) = (0, Tables.Bosses.Value.StarTargetOf(10));
        Vars.GoToNextLevel.AddListener(() => requests++);
        EarnStars(target + spare);
        var box = Win(level);
        Game.Click("Next");

        // Level 9000 counts as its base here, so a refusal after it leaves 9 chosen.
        Assert.Equal((expectedRequests, 9), (requests, Vars.LevelChosen.Value));
        Assert.Equal(spare < 0, box.dialogNoticeStar.SceneObject.Active && box.textStar.Value == $"{target}");
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void From_the_second_level_an_interstitial_comes_before_the_rewards(int level, bool expected)
    {
        OnlyLevels(1, 2, 3);
        // An interstitial that is not loaded could not be shown, and the second case would fail
        // for that reason alone.
        Game.RunUntil(() => OruAdsManager.Instance!.service.IsInterstitialReady);
        Vars.BattlesSinceAd.Value = 1;
        var box = Win(level);
        Game.Run(0.6f);
        // While the ad is due there are no reward cells and Next is out of reach. Without an ad
        // both are there at once.
        Assert.Equal((expected, !expected), (box.parentItemReward.Children.Count == 0, Game.CanClick("Next")));

        Game.SitOutAds(until: "Next");
        // An ad resets the count of battles. The win is recorded once either way.
        Assert.Equal((expected ? 0 : 1, 1), (Vars.BattlesSinceAd.Value, Vars.SavedLevels.Value.Find(level)!.winCount));
    }

    [Fact]
    public void In_a_level_the_briefing_has_its_carousel_and_closing_it_takes_the_level_back()
    {
        Vars.SavedCharacters.Find(Items.Tovrik.ID)!.level = 1;
        Game.Click("Play");
        Game.EndBattle(won: true);
        Game.Click("Next");
        Game.Click("PrePlay/Close");
        // Next had already moved the choice to level 2, and closing the briefing must undo that.
        Assert.Equal(1, Vars.LevelChosen.Value);

        Game.Click("Next");
        Game.Click("Next tank");
        Assert.Equal(5, Scenes.FindAll<ItemSlotCharacter>().Count);
        Game.Click("Battle");
        Game.WaitForScene(SceneNames.Level(2));
        Assert.Equal(Items.Tovrik.ID, Vars.Characters.MainCharacter()!.Data!.characterID);
    }

    /// <summary>Shows a win popup over the home screen, and waits the frames before it grants.</summary>
    private BoxWin Win(int level)
    {
        // The popup takes its level from this variable, so it has to be set before the build.
        Vars.LevelChosen.Value = level;
        BoxWin box = null!;
        Scene.Build(scene => box = WinPopup.Build(scene.Screen("Win")));
        Game.Step(3);
        return box;
    }
}
