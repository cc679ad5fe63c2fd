namespace Plexa;

/// <summary>Holds the pre-play panel's data.</summary>
public sealed class PrePlayDataVariable : RecordVariable<PrePlayData, PrePlayDataEvent>;

public sealed class PrePlayDataEvent : Callbacks<PrePlayData>;
