/*
 * Checks how missions and achievements count, save, reload and hand over to the next one. Most
 * tests write mission records to the save file first, start the game so that it loads them, and
 * then raise game events or play levels to move the counts. Progress is saved as a fraction of the
 * target, so several tests compare that fraction with the whole count it stands for. A second
 * start shows what really reached the save.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class QuestTests : DailyTest
{
    private static List<ItemQuestionMission> Pool => Quests.DailyPool.Value.listQuestion;

    [Fact]
    public void Play_completes_a_quest_of_each_of_the_twenty_one_types()
    {
        // With the whole pool saved as today's missions, all daily quests run at once, and one
        // playthrough can be held against all of them.
        SaveMissions([.. Pool.Select(quest => new MainMissionSaved { id = quest.id })]);
        Game.Owning(coins: 60000, ofEach: 110).Start();
        Assert.DoesNotContain(Missions.Concat(Achievements), quest => quest.isComplete());

        Press("Lucky Spin");
        Assert.True(SpinLucky("Free") && SpinLucky("Ticket"));
        Press("Close", "Garage", "Unlock skill", "Level up", "Max", "Confirm", "Continue", "Close");
        foreach (var stat in new[] { "Health", "Damage", "Speed", "skill" })
            Press($"Upgrade {stat}", "Upgrade", "Upgrade", "Upgrade", "Close");
        Press("Evolve", "Evolve", "Continue");
        Game.Open(SceneNames.Home);
        Press("Next tank", "Unlock", "Previous tank");

        // Level 2 is won twice. Level 14 is not won at all: it is where enemies and supply planes
        // are hit until the missions are complete.
        foreach (var level in new[] { 1, 2, 3, 2, 4, 5, 6, 7, 14 })
        {
            Game.Enter(level);
            Game.WaitForPlay();
            if (level == 14)
                HitEverything();
            else
                WinWithThreeStars(level);
        }

        var quests = Missions.Concat(Achievements).ToList();
        Assert.Empty(
            quests.Where(quest => !quest.isComplete()).Select(quest => $"{quest.id} {quest.saveData!.progress}")
        );
        Assert.Equal(21, quests.DistinctBy(quest => quest.GetType()).Count());
    }

    [Fact]
    public void Missions_count_only_what_they_ask_for()
    {
        SaveMissions(
            new() { id = "daily-spend" },
            new() { id = "daily-perfect" },
            new() { id = "daily-hadrik" },
            new() { id = "daily-stars" }
        );
        Game.Start();
        // Spending counts only the falls, 200 + 500 = 700, and ignores the 600 gained. The results
        // of 2, 0 and 3 stars then give 5 stars and one perfect win. The Hadrik mission stays at
        // 1, because the tank is changed after the first result.
        foreach (var change in new[] { -200, 600, -500 })
            Vars.Inventory.ChangeQuantity(Items.Coin, change);
        Vars.StarsWon.Raise(2);
        Vars.ChosenCharacter.Value = Items.Tovrik.ID;
        Vars.StarsWon.Raise(0);
        Vars.StarsWon.Raise(3);
        Assert.Equal([700, 1, 1, 5], Missions.Select(quest => quest.SavedCount));
    }

    [Fact]
    public void Every_count_comes_back_whole_from_its_fraction()
    {
        var quest = new MissionShootEnemy { shootEnemyTarget = 100, shootEnemyComplete = new() };
        quest.InitWithData(new());
        // Each pass adds one hit and reloads the quest from its own saved fraction, so a rounding
        // loss would show in the next pass. The loop runs beyond the target of 100 because
        // progress is not capped: 120 hits are saved as 1.2.
        for (var hits = 1; hits <= 120; hits++)
        {
            quest.OnEnableMission();
            quest.shootEnemyComplete.Raise();
            quest.InitWithData(quest.saveData!);
            Assert.Equal(hits / 100f, quest.saveData!.progress);
        }
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(1.5f, 1.5f)]
    public void A_saved_progress_that_play_cannot_reach_is_corrected_and_the_file_kept(float saved, float loaded)
    {
        SaveMissions(new MainMissionSaved { id = "daily-stars", progress = saved });
        Game.Start();
        // A notice is expected just where the value was corrected. NaN differs from every number,
        // so it counts as corrected too, while 1.5 is a legal overshoot and stays.
        Assert.Equal(
            (loaded, saved != loaded),
            (Assert.Single(Missions).saveData!.progress, Game.Host.Notices.Count > 0)
        );
    }

    [Theory]
    [InlineData(2999, 0)]
    [InlineData(3000, 3000)]
    public void Midnight_replaces_claimed_missions_and_keeps_the_others(int earned, int kept)
    {
        SaveMissions(
            new() { id = "daily-earn" },
            new() { id = "gone" },
            new()
            {
                id = "daily-wins",
                progress = 1,
                isRecived = true,
            },
            new() { id = "daily-stars", progress = 0.7f }
        );
        Game.Start();
        Vars.CoinsEarned.Raise(earned);
        SetClock(FirstDay.AddDays(1));
        Vars.CheckMissionDay.Raise();
        Game.Start();

        // Missions carried over come first. With 2999 coins earned, daily-earn starts again from
        // 0, but the 3000 of a finished one survive the night. Saved stars of 0.7 read as 7, which
        // makes their target 10. The claimed mission and the unknown id leave their places to new
        // ones, up to four.
        Assert.Equal(
            [("daily-earn", kept), ("daily-stars", 7)],
            Missions.Take(2).Select(quest => (quest.id, quest.SavedCount))
        );
        Assert.Equal(4, Missions.DistinctBy(quest => quest.id).Count(quest => !quest.saveData!.isRecived));
    }

    [Fact]
    public void A_chain_moves_on_at_each_claim_and_outlives_a_mission_that_saves_at_start_up()
    {
        SaveMissions(new MainMissionSaved { id = "daily-earn" });
        Storage.SaveFile.Save("EarnCoin", 100);
        Storage.SaveFile.Save<MainMissionSaved[]>(
            "Achievement",
            [new() { id = "campaign-8" }, new() { id = "ground-2" }]
        );
        Game.Reached(31).Start();
        Assert.Equal(["campaign-8", "ground-2"], Achievements.Select(quest => quest.id));

        Press("Quests", "Achievements");
        var before = Holdings();
        // Both claims belong to the campaign chain, since ground-2 is still running after the
        // restart below. The gains are therefore the sums of two successive rewards.
        Assert.Equal(2, ClaimAll());
        Assert.Equal([("Coin", 3200 + 3600), ("EvoItem", 3 + 4)], GainedSince(before));
        Assert.True(Missions[0].isComplete());

        Game.Start();
        Press("Quests", "Achievements");
        Assert.Equal("ground-2", Assert.Single(Scenes.FindAll<ItemQuestMision>(), row => row.IsRunning).id);
    }

    /// <summary>Three stars are saved beforehand, so that the test does not depend on a level's objectives.</summary>
    private void WinWithThreeStars(int level)
    {
        Vars.SavedLevels.Value.FindOrAdd(level).missions = [1, 1, 1];
        Vars.ForceEnd.Raise(StateLevelGame.WIN_GAME);
        Game.SitOutAds(until: "Home");
        Wait(0.5f);
    }

    /// <summary>Grazes each enemy on the ground and in the air, and downs the supply planes as they come.</summary>
    private void HitEverything()
    {
        var tank = Vars.Characters.MainCharacter()!;
        tank.Health!.Invulnerable = true;
        // Enemies and planes are looked up afresh every second, as new ones arrive during the
        // battle. A damage of 1 leaves enemies alive to be hit again, and the loop gives up after
        // 130 seconds, so that a mission stuck short of its target fails the test instead of
        // hanging it.
        for (var second = 0; second < 130 && !Missions.TrueForAll(quest => quest.isComplete()); second++)
        {
            Vars.LevelClock.Value = 100;
            foreach (
                var enemy in Vars.Characters.Value.FindAll(fighter => !fighter.IsPlayerSide() && fighter.IsRunning)
            )
                enemy.Health!.Damage(1, tank.SceneObject, 0, 0);
            foreach (var plane in Scenes.FindAll<SupplementItemTransfer>())
                plane.Get<OruHealth>()!.Damage(1000, tank.SceneObject);
            Wait(1);
        }
    }
}
