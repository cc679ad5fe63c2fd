namespace Plexa;

// The asset types that hold a wheel's segments and carry its results.

public sealed class WheelSpinSettingVariable : RecordVariable<WheelSpinSetting, WheelSpinSettingEvent>;

public sealed class WheelSpinSettingEvent : Callbacks<WheelSpinSetting>;

public sealed class ListWheelResultVariable : RecordVariable<ListWheelResult, ListWheelResultEvent>;

public sealed class ListWheelResultEvent : Callbacks<ListWheelResult>;

public sealed class ListWheelResultGameEvent : GameEventBase<ListWheelResult>;
