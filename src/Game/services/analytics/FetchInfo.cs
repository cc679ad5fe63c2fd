/// <summary>How the last fetch of the remote configuration went.</summary>
public sealed record FetchInfo(
    FetchStatus Status,
    FetchFailure Failure = FetchFailure.Other,
    DateTime ThrottledUntil = default
);

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailure
{
    Other,
    Throttled,
    Error,
}
