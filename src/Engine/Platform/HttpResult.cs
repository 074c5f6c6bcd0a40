namespace LittleCity.Engine.Platform;

/// <summary>The outcome of an HTTP GET; requests never throw, they report here.</summary>
/// <param name="StatusCode">The response's status code, or 0 when no response arrived.</param>
/// <param name="Body">The response body (empty when there was none).</param>
/// <param name="Error">What went wrong, or <see cref="HttpErrorKind.None"/>.</param>
/// <param name="ErrorMessage">A short description for logs; never contains the URL's query.</param>
public sealed record HttpResult(int StatusCode, byte[] Body, HttpErrorKind Error, string? ErrorMessage = null)
{
    /// <summary>True for a 2xx response received in time.</summary>
    public bool IsSuccess => Error == HttpErrorKind.None;

    /// <summary>The body decoded as UTF-8 (a byte-order mark is dropped).</summary>
    public string Text => Utf8Text.Decode(Body);

    /// <summary>A failure without a response.</summary>
    public static HttpResult Failed(HttpErrorKind error, string message) => new(0, [], error, message);
}
