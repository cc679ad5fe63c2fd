// The lists that the two quest controllers keep in their variables.

/// <summary>The pool that the daily missions are drawn from.</summary>
public sealed class DailyMissionSetting
{
    public List<ItemQuestionMission> listQuestion = [];
}

/// <summary>Today's missions, in the order of their records.</summary>
public sealed class MissionRunning
{
    public List<ItemQuestionMission> missionRunning = [];
}

/// <summary>A record for each of today's missions.</summary>
public sealed class MissionSave
{
    public List<MainMissionSaved> missionSave = [];
}

/// <summary>All the chains of achievements.</summary>
public sealed class AchievementSetting
{
    public List<GroupAchievement> groupAchievement = [];
}

/// <summary>Achievements that follow each other, one at a time.</summary>
public sealed class GroupAchievement
{
    public string nameGroup = "";
    public List<ItemQuestionMission> listQuestion = [];
}

/// <summary>The current quest of each chain, in the order of the records.</summary>
public sealed class AchievementRunning
{
    public List<ItemQuestionMission> achievementRuning = [];
}

/// <summary>A record for each chain.</summary>
public sealed class AchievementSave
{
    public List<MainMissionSaved> archievementSave = [];
}
