namespace Plexa;

// The asset type that holds the calendar.

public sealed class DailyCheckinSettingsVariable : RecordVariable<DailyCheckinSettings, DailyCheckinSettingsEvent>;

public sealed class DailyCheckinSettingsEvent : Callbacks<DailyCheckinSettings>;
