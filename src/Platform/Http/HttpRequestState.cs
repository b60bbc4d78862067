namespace Platform.Http;

/// <summary>Where a request stands; every state but <see cref="InProgress"/> is final.</summary>
public enum HttpRequestState
{
    InProgress = 0,

    /// <summary>The whole response arrived, whatever its status code.</summary>
    Finished = 1,

    /// <summary>The connection failed or broke, or the body ended short of its announced length.</summary>
    Error = 2,

    /// <summary>No response came within the connect time-out.</summary>
    ConnectionTimedOut = 3,

    /// <summary>The caller aborted the request.</summary>
    Aborted = 4,

    /// <summary>The whole request took longer than its time-out.</summary>
    TimedOut = 5,
}
