namespace Valdrun.Engine;

/// <summary>What a node of a behaviour tree answers when it is ticked.</summary>
public enum BehaviourStatus
{
    Failure,
    Success,
    Running,
}

/// <summary>How a task ended.</summary>
public enum CompactStatus
{
    Failure = 0,
    Success = 1,
}
