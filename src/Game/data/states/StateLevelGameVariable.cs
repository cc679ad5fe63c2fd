namespace Plexa;

/// <summary>The state of the running battle.</summary>
public sealed class StateLevelGameVariable : BaseVariable<StateLevelGame, StateLevelGameEvent>
{
    /// <summary>Stores the state without telling anyone.</summary>
    public void SetValueRaw(StateLevelGame state) => runtimeValue = state;
}

public sealed class StateLevelGameEvent : Callbacks<StateLevelGame>;

public sealed class StateLevelGameGameEvent : GameEventBase<StateLevelGame>;
