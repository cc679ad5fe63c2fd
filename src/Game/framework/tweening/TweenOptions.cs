namespace Ambrel.Tween;

/// <summary>Whether a tween stands still in a pause.</summary>
public enum TimeMode
{
    Normal,
    Unscaled,
}

/// <summary>What time does at an end.</summary>
public enum WrapMode
{
    Clamp,
    Loop,
    PingPong,
}

/// <summary>At which ends a tween stops running.</summary>
[Flags]
public enum ArrivedAction
{
    KeepPlaying = 0,
    StopOnForwardArrived = 1,
    StopOnBackArrived = 2,
    AlwaysStopOnArrived = 3,
}

public enum PlayDirection
{
    Forward,
    Back,
}
