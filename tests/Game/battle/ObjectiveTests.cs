/*
 * Checks that mission stars are earned exactly at their marks and reach the save file. A test
 * gives the level its own missions, plays it and reads the stars back with `SavedStars`, where
 * each place matches the mission at the same index.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class ObjectiveTests : BattleTest
{
    /// <summary>
    /// A level without a saved entry reads as three zeros, so an unearned star compares as 0
    /// instead of failing on null.
    /// </summary>
    private static float[] SavedStars(int level) =>
        Storage.SaveFile.Load(TankConstrant.SaveTag.LEVEL_DATA, new LevelDataSavedContainer()).Find(level)?.missions
        ?? [0, 0, 0];

    [Theory]
    [InlineData(500, 30f, 1, 1)]
    [InlineData(501, 29.9f, 0, 0)]
    public void Health_and_time_stars_are_reached_at_their_marks(
        int damage,
        float secondsLeft,
        float healthStar,
        float timeStar
    )
    {
        // The time mark is 120 * 0.25 = 30 seconds left, and exactly 30 still counts.
        Play(
            1,
            level =>
                (level.timeLevel, level.missions) = (
                    120,
                    [new MissionHP { hpPercent = 0.5f }, new MisstionTime { targetTime = 0.25f }, new MissionVirgin()]
                )
        );
        Hit(Player, damage);
        Vars.LevelClock.Value = secondsLeft;
        KillEnemies();
        Game.Step();
        Assert.Equal([healthStar, timeStar, 0], SavedStars(1));
        Assert.Equal("完成关卡并且剩余时间超过 30秒", Levels.Table.Find(1)!.missions[1].DescriptionMission());
    }

    [Fact]
    public void Neither_an_earlier_battle_nor_a_heal_spoils_the_unhurt_star()
    {
        Play(1, level => level.missions = [new MissionVirgin()]);
        Hit(Player, 10);
        Play(1);
        // Lowers the health directly, without a hit, so that the heal after it has something to
        // restore.
        Player.Health!.CurrentHealth -= 10;
        Hit(Player, -10);
        KillEnemies();
        Game.Step();
        Assert.Equal(1, SavedStars(1)[0]);
    }

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(1.1f, 0)]
    public void A_double_kill_is_saved_while_the_battle_goes_on(float secondsApart, float star)
    {
        Play(1, level => level.missions = [new MissionDoubleKill()]);
        for (var kill = 0; kill < 2; kill++)
        {
            // These tanks are extra: the level's own enemies live on, so the battle stays in PLAY
            // and the star must be saved before any win.
            EnemyTanks.Patrol(1, 10, 0).Instantiate(new Vector2(5, 3)).Require<Health>().Kill();
            Game.Run(secondsApart);
        }
        Assert.Equal((StateLevelGame.PLAY, star), (State, SavedStars(1)[0]));
    }
}
