/*
 * Checks the level map and the briefing that opens from its nodes: zones, layout, boss gates,
 * rewards and the choice of a tank. The constructor starts the game and then swaps in a table of
 * 30 levels, which fills the three zones. Most tests set progress in Vars or the saved levels
 * before they click Map, because the map opens according to that state.
 */
using Oru.Valdrun;
using Valdrun.Content;

namespace Valdrun.Tests;

public sealed class MapTests : HomeTest
{
    public MapTests()
    {
        Game.Start();
        OnlyLevels([.. Enumerable.Range(1, 30)]);
    }

    private static LevelManager Map => Scenes.Find<LevelManager>()!;
    private static PanelChooseCharacter PrePlay => Scenes.Find<PanelChooseCharacter>()!;

    /// <summary>
    /// The zone is (unlocked - 1) / 10, held to the last one: 10 gives 0, 11 gives 1, and 31 would
    /// give 3 but stays at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(31, 2)]
    public void The_map_opens_on_the_zone_of_the_newest_level(int unlocked, int zone)
    {
        Vars.LevelUnlocked.Value = unlocked;
        Game.Click("Map");

        Assert.Equal(Map.listZone[zone], Assert.Single(Map.listZone, page => page.Active));
        Assert.Equal((zone > 0, zone < 2), (Game.CanClick("Previous zone"), Game.CanClick("Next zone")));
    }

    [Fact]
    public void Paging_in_a_hurry_ends_uncovered_on_the_last_zone()
    {
        Game.Click("Map");
        Game.Click("Next zone");
        // This click comes while the first page change may still be covering the map, and it must
        // count all the same.
        Game.Click("Next zone");
        Assert.False(Game.CanClick("Next zone"));
        Game.Run(2.1f);

        // An alpha of 0 means that the cover has faded out completely.
        Assert.Equal((true, 0), (Map.listZone[2].Active, Map.panel.Alpha));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(960, 1040)] // a window snapped to half of a wide screen
    [InlineData(3840, 1080)] // 32:9
    public void Every_level_of_every_zone_stands_whole_in_the_window(int width, int height)
    {
        // The size is set before the map opens, so that the map is laid out for this window.
        Game.Host.ScreenSize = new(width, height);
        // With level 10 the map opens on the first zone, where the loop begins.
        Vars.LevelUnlocked.Value = 10;
        Game.Click("Map");
        for (var zone = 0; zone < Map.listZone.Length; zone++)
        {
            if (zone > 0)
                Game.Click("Next zone");
            Game.Run(2.5f);
            // Canvas coordinates have their origin in the middle of the window, so the bounds are
            // centred on zero.
            var window = Bounds.Around(default, Canvas.Size);
            // Node names are a kind and a number, as in "Level 12" or "Boss 10". The first word
            // filters out other buttons such as the paging arrows, and the second identifies the
            // stop.
            var levels = Map.listZone[zone]
                .GetAllInChildren<Selectable>()
                .Where(button => button.SceneObject.Name.Split(' ')[0] is "Level" or "Boss")
                .ToList();
            // A boss's stop holds a plain node too, for when its gate is open.
            Assert.Equal(
                LevelManager.LevelsPerZone,
                levels.DistinctBy(button => button.SceneObject.Name.Split(' ')[1]).Count()
            );
            foreach (var button in levels)
            {
                var area = button.SceneObject.Rect.OnCanvas;
                Assert.True(
                    window.Contains(area.Min) && window.Contains(area.Max),
                    $"{button.SceneObject.Name} at {area}"
                );
            }
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_boss_opens_with_its_stars_and_bonus_maps_do_not_count(int spare)
    {
        var target = Tables.Bosses.Value.StarTargetOf(10);
        EarnStars(target + spare);
        // Three stars on a bonus map would lift the short case above the target if they counted.
        Vars.SavedLevels.Value.FindOrAdd(3000).missions = [1, 1, 1];
        Vars.LevelUnlocked.Value = 10;
        Game.Click("Map");
        var marked = Assert.Single(Scenes.FindAll<LevelItem>(), node => node.currentLevel.Active);

        // With one star missing the marker stays on level 9, and with the exact target it moves to
        // 10.
        Assert.Equal(10 + spare, marked.level);
        Assert.Equal(spare < 0, Game.Shows($"{target - 1}/{target}"));
        // The stop is a boss node while its gate is shut and a plain level node once it is open,
        // so the name to click differs too.
        Game.Click(spare < 0 ? "Boss 10" : "Level 10");
        Assert.Equal((spare < 0, spare == 0), (Map.dialog.Active, PrePlay.bg.Active));
    }

    [Fact]
    public void A_locked_node_and_one_without_data_do_nothing()
    {
        // Level 2 is unlocked but has no data, while level 3 has data but is locked, so each click
        // tests one reason alone.
        OnlyLevels(1, 3);
        Vars.LevelUnlocked.Value = 2;
        Game.Click("Map");
        Game.Click("Level 2");
        Game.Click("Level 3");

        Assert.Equal((false, 1), (PrePlay.bg.Active, Vars.LevelChosen.Value));
    }

    [Fact]
    public void The_briefing_shows_the_stars_reached_and_what_the_next_win_pays()
    {
        Game.Click("Map");
        Game.Click("Level 1");
        Assert.Equal(["x300", "x5"], Rewards());
        Game.Click("PrePlay/Close");

        // One recorded win switches the briefing from the first rewards to the fallback of 40
        // coins. A mission counts as a star from 1 upwards, so 0.5 leaves the middle star dark.
        var saved = Vars.SavedLevels.Value.Find(1)!;
        (saved.winCount, saved.missions) = (1, [1, 0.5f, 2]);
        Game.Click("Level 1");
        Assert.Equal(["x40"], Rewards());
        Assert.Equal([true, false, true], PrePlay.starIcons.Select(star => star.SceneObject.Active));

        static IEnumerable<string> Rewards() =>
            PrePlay.parentItemReward.GetAllInChildren<ItemRewardWin>().Select(cell => cell.textQuality.Value);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Closing_the_briefing_keeps_only_an_unlocked_tank(bool unlocked, int kept)
    {
        // Level 0 marks a locked tank. Brena is at index 2, which is what the unlocked case keeps.
        Vars.SavedCharacters.Find(Items.Brena.ID)!.level = unlocked ? 1 : 0;
        Game.Click("Map");
        Game.Click("Level 1");
        Game.Click("PrePlay/Brena");
        Assert.Equal(unlocked, Game.CanClick("Battle"));

        // The briefing lies over the map, so it takes one Escape for each to get back to the home
        // screen.
        Game.Tap(Keys.Escape);
        Game.Tap(Keys.Escape);
        Game.Run(1);
        Assert.Equal(
            (kept, Items.Tanks[kept].ID, 1),
            (Vars.CardIndex.Value, Vars.ChosenCharacter.Value, Vars.LevelChosen.Value)
        );
        // The carousel itself must have scrolled back, not just the stored index.
        Assert.Equal(0, Scenes.Find<ScrollSnap>()!.OffsetOf(kept));
    }

    [Theory]
    [InlineData("1 2", 12)]
    [InlineData("a1", 1)]
    public void The_debug_entry_takes_only_a_number(string typed, int level)
    {
        (PrePlay.input, PrePlay.currentlevel) = (new() { Value = typed }, Vars.LevelUnlocked);
        // Hack writes to the variable handed over above. The space in "1 2" is dropped, which
        // makes 12.
        PrePlay.Hack();
        Assert.Equal(level, Vars.LevelUnlocked.Value);
    }
}
