namespace Valdrun.Engine;

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>A request to shake the device.</summary>
/// <param name="DefaultToRegularVibrate">A device without fine haptics may buzz instead.</param>
/// <param name="RoutineHost">May run the pulse's timed work.</param>
/// <param name="ControllerId">The pad to rumble, or -1 for the one in use.</param>
public readonly record struct HapticPulse(
    HapticType Type,
    bool DefaultToRegularVibrate,
    bool AlsoRumble,
    Component? RoutineHost,
    int ControllerId
);
