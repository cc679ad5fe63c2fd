/*
 * Binds the generic variable and callback bases to the quest types, pairing each variable with the
 * callbacks type named as its second argument. The two quest controllers take the setting, running
 * and save variables as required fields. They look quests up in the setting lists, refill the
 * running lists when they relink, and copy the save lists from and to the save file.
 */
namespace Plexa;

// The asset types that hold quests and their lists.

public sealed class ItemQuestionMissionVariable : BaseVariable<ItemQuestionMission?, ItemQuestionMissionEvent>;

public sealed class ItemQuestionMissionEvent : Callbacks<ItemQuestionMission?>;

public sealed class DailyMissionSettingVariable : RecordVariable<DailyMissionSetting, DailyMissionSettingEvent>;

public sealed class DailyMissionSettingEvent : Callbacks<DailyMissionSetting>;

public sealed class MissionRunningVariable : RecordVariable<MissionRunning, MissionRunningEvent>;

public sealed class MissionRunningEvent : Callbacks<MissionRunning>;

public sealed class MissionSaveVariable : RecordVariable<MissionSave, MissionSaveEvent>;

public sealed class MissionSaveEvent : Callbacks<MissionSave>;

public sealed class AchievementSettingVariable : RecordVariable<AchievementSetting, AchievementSettingEvent>;

public sealed class AchievementSettingEvent : Callbacks<AchievementSetting>;

public sealed class AchievementRunningVariable : RecordVariable<AchievementRunning, AchievementRunningEvent>;

public sealed class AchievementRunningEvent : Callbacks<AchievementRunning>;

public sealed class AchievementSaveVariable : RecordVariable<AchievementSave, AchievementSaveEvent>;

public sealed class AchievementSaveEvent : Callbacks<AchievementSave>;
