/*
 * Sends the analytics events of one level through OruManager and counts that level's finished
 * battles in the save file. Normal endings go through Log, which attaches the level number, while
 * forced endings send their single value alone. Close follows either kind. Without an OruManager
 * the events are dropped, but the count is still saved.
 */
namespace Oru.Valdrun;

/// <summary>The analytics of a battle's end, and the count of finished battles that they depend on.</summary>
internal readonly struct BattleReport(int level)
{
    private const string HealthLeftOnWin = "remain_hp_user_win_level";
    private const string HealthLeftOnLoss = "remain_hp_enemy_lose_level";
    private const string TimeOfWin = "average_play_time_win_level";

    public void Behaviour(int secondsPlayed)
    {
        Log("behavior_hit_enemy", "count", LevelManager.totalHitted);
        Log("behavior_player_hitted", "count", LevelManager.totalHittedPlayer);
        Log("behavior_player_shot", "count", OruInputManager.totalFire);
        Log("behavior_hit_maybay", "count", BonusItemController.countHitMaybay);
        Log("behavior_enemy_shot_level{0}", "count", AIController.totalShootEnemy);
        Log("average_play_time_level", "time", secondsPlayed);
    }

    /// <summary>
    /// The caller passes the health left to the side that did not fall.
    /// </summary>
    public void NormalLoss(int percent) => Log(HealthLeftOnLoss, "percent", percent);

    public void NormalWin(int percent, int secondsPlayed)
    {
        Log(HealthLeftOnWin, "percent", percent);
        Log(TimeOfWin, "time", secondsPlayed);
    }

    public void ForcedLoss(int percent) => OruManager.Instance?.LogEvent(HealthLeftOnLoss, "percent", percent);

    public void ForcedWin(int percent, int secondsLeft)
    {
        OruManager.Instance?.LogEvent(HealthLeftOnWin, "percent", percent);
        OruManager.Instance?.LogEvent(TimeOfWin, "time", secondsLeft);
    }

    public void Close(bool won)
    {
        var key = TankConstrant.SaveTag.count_player_level + level;
        // Wins and losses share this count, and it is read before it is raised. With a stored 0,
        // winning level 3 logs level_3_win and level_3_win_0_time, then saves 1; a later first
        // loss logs only level_3_lose.
        var finished = Storage.SaveFile.LoadCount(key);
        var outcome = won ? $"level_{level}_win" : $"level_{level}_lose";
        OruManager.Instance?.LogEvent(outcome);
        if (finished == 0)
            OruManager.Instance?.LogEvent($"{outcome}_0_time");
        Storage.SaveFile.Save(key, finished + 1);
    }

    private void Log(string name, string parameter, int value) =>
        OruManager.Instance?.LogEvent(name, "level", level, parameter, value);
}
