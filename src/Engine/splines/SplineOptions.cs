namespace Valdrun.Engine;

public enum SplineType
{
    /// <summary>A curve through every point, with no tangents to author.</summary>
    Smooth,
    Linear,
    Bezier,
}

public enum SplineSpace
{
    /// <summary>The points move with the spline's object.</summary>
    Local,
    World,
}

/// <summary>What a follower does at the end of its spline.</summary>
public enum SplineWrap
{
    /// <summary>It stays there.</summary>
    Default = 0,
    Loop = 1,
    PingPong = 2,
}

public enum SplineDirection
{
    Forward = 1,
    Backward = -1,
}

/// <summary>How a follower turns its object.</summary>
public enum FollowerTurn
{
    None,

    /// <summary>It tilts with the slope and is never upside down, as an aircraft seen from the side.</summary>
    Lean,

    /// <summary>Its up axis points the way it travels.</summary>
    UpAhead,
}
