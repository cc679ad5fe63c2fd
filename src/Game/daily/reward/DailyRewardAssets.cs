namespace Plexa;

// The asset type that holds the daily rewards.

public sealed class DailyRewardSettingsVariable : RecordVariable<DailyRewardSettings, DailyRewardSettingsEvent>;

public sealed class DailyRewardSettingsEvent : Callbacks<DailyRewardSettings>;
