/*
 * Checks which analytics events a battle writes, in what order and with which pairs. Each test
 * plays a battle up to some point, then passes the decisive step to LoggedBy, which returns the
 * log lines that step added. Describe turns each line into a short text, so whole lists can be
 * compared.
 */
using System.Text.Json;
using Oru.Valdrun;
using Valdrun.Content;

namespace Valdrun.Tests;

public sealed class BattleReportTests : BattleTest
{
    [Fact]
    public void A_normal_win_reports_the_fight_and_only_the_first_end_is_called_so()
    {
        Play(1);
        Game.Click("Fire");
        Hit(Enemies[0], 1);
        Hit(Enemies[0], 1);
        // Losing a quarter of full health leaves the 75 percent expected below.
        Hit(Player, Player.Health!.MaximumHealth / 4);
        // The clock holds the time left, so this means 12.7 s played, which is reported as whole
        // seconds: 12.
        Vars.LevelClock.Value = Levels.Table.Find(1)!.timeLevel - 12.7f;
        Assert.Equal(
            [
                "behavior_hit_enemy level=1 count=2",
                "behavior_player_hitted level=1 count=1",
                "behavior_player_shot level=1 count=1",
                "behavior_hit_maybay level=1 count=0",
                "behavior_enemy_shot_level{0} level=1 count=0",
                "average_play_time_level level=1 time=12",
                "remain_hp_user_win_level level=1 percent=75",
                "average_play_time_win_level level=1 time=12",
                "level_1_win",
                "level_1_win_0_time",
            ],
            LoggedBy(KillEnemies)
        );

        Play(1);
        var loss = LoggedBy(Player.Health!.Kill);
        // The counters start again at 0 with each battle. The "_0_time" event that followed the
        // win is absent here, since this is the second end.
        Assert.Equal("behavior_hit_enemy level=1 count=0", loss[0]);
        Assert.Equal(["remain_hp_enemy_lose_level level=1 percent=100", "level_1_lose"], loss[^2..]);
        Assert.Equal(["revive_level level=1"], LoggedBy(Vars.Revive.Raise));
    }

    [Fact]
    public void A_forced_end_reports_no_level_pair_and_a_loss_counts_everyones_health()
    {
        PlayAircraftMode();
        // With the player's 300 gone, 100 of the combined 400 is left, hence 25 percent.
        Player.Health!.SetFullHealth(300);
        Enemies[0].Health!.SetFullHealth(100);
        Assert.Equal(
            ["lose_levelx level=1", "remain_hp_enemy_lose_level percent=25", "level_1_lose", "level_1_lose_0_time"],
            LoggedBy(Player.Health.Kill)
        );

        PlayAircraftMode();
        Vars.LevelClock.Value = 33.9f;
        Assert.Equal(
            ["remain_hp_user_win_level percent=100", "average_play_time_win_level time=33", "level_1_win"],
            LoggedBy(KillEnemies)
        );
        // Neither of the two forced ends is counted towards the next ad.
        Assert.Equal(0, Vars.BattlesSinceAd.Value);

        void PlayAircraftMode() =>
            Play(1, level => (level.mode, level.requireKillAirPlane) = (ModeLevelGame.AIR_PLANE_SHOOT, 1));
    }

    [Fact]
    public void A_broken_crate_is_not_reported_as_a_supply_plane()
    {
        Play(8);
        Game.RunUntil(() => Crate() is { cacheWeapon: not null });
        // The counter is static, so the test compares it with its value just before the hit
        // instead of with 0.
        var (counted, gun) = (BonusItemController.countHitMaybay, Player.CurentWeapon);
        Crate()!.Damage(1, Player.SceneObject);
        Game.Run(1);
        Assert.NotSame(gun, Player.CurentWeapon);
        Assert.Equal(counted, BonusItemController.countHitMaybay);

        static BoxCollectibleWeapon? Crate() => Scenes.Find<BoxCollectibleWeapon>();
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 15, 0)]
    [InlineData(1, 0, 0)]
    public void A_quick_first_hit_is_reported_once_in_the_very_first_battle(int earlierBattles, float wait, int reports)
    {
        // The bound is inclusive: one battle is played on top of the earlier ones, and the last is
        // the one measured.
        for (var battle = 0; battle <= earlierBattles; battle++)
            Play(1);
        Game.Run(wait);
        Assert.Equal(Enumerable.Repeat("behavior_1st_hit_10s", reports), LoggedBy(() => Hit(Enemies[0], 1)));
        // The first hit has used up the chance to report, whether or not it was quick enough.
        Assert.Empty(LoggedBy(() => Hit(Enemies[0], 1)));
    }

    /// <summary>Each event as its name followed by its pairs.</summary>
    private string[] LoggedBy(Action step)
    {
        var path = Path.Combine(Game.Host.DataFolder, LocalAnalytics.FileName);
        // The log does not exist until something is written, which counts as no earlier lines.
        // Events must reach the file before the step returns, or they would be missed.
        var earlier = File.Exists(path) ? File.ReadLines(path).Count() : 0;
        step();
        return [.. File.ReadLines(path).Skip(earlier).Select(Describe)];
    }

    private static string Describe(string line)
    {
        var entry = JsonElement.Parse(line);
        // A "revive_level" event with the parameter level 1 becomes "revive_level level=1";
        // without parameters the name stands alone.
        var pairs = entry.GetProperty("parameters").EnumerateObject().Select(pair => $" {pair.Name}={pair.Value}");
        return entry.GetProperty("event") + string.Concat(pairs);
    }
}
