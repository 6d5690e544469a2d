namespace Tarnwick.Engine;

/// <summary>How the last fetch of the remote values went.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Failure,
}
