namespace LittleCity.Engine.Platform;

/// <summary>Why an HTTP request did not give a successful response.</summary>
public enum HttpErrorKind
{
    /// <summary>A 2xx response arrived in time.</summary>
    None = 0,

    /// <summary>No complete response within the time-out.</summary>
    Timeout = 1,

    /// <summary>No response at all: bad URL, DNS, refused or reset connection, body too large.</summary>
    Network = 2,

    /// <summary>A response arrived with a status code outside 2xx; the body is still given.</summary>
    Http = 3,

    /// <summary>The caller's cancellation token was cancelled first.</summary>
    Cancelled = 4,
}
