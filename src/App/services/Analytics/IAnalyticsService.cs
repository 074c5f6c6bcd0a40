namespace LittleCity.Services.Analytics;

/// <summary>The system's only door to the analytics SDK: events and user properties.</summary>
/// <remarks>
/// Calls made before the SDK is ready are queued and handed over in call order once it is. Main thread only.
/// </remarks>
public interface IAnalyticsService
{
    /// <summary>Whether the SDK app has reported that it is ready.</summary>
    bool IsInitialized { get; }

    /// <summary>Sends the plain event <paramref name="message"/>.</summary>
    void LogEvent(string message);

    /// <summary>Takes a list of texts; this form sends nothing.</summary>
    void LogEvent(string message, IReadOnlyList<string> parameters);

    /// <summary>
    /// Sends the event <paramref name="message"/> with one parameter per entry whose value is a double, a 64-bit
    /// integer or a string; other values are left out. A null or empty map sends the plain event.
    /// </summary>
    void LogEvent(string message, IReadOnlyDictionary<string, object?>? parameters);

    /// <summary>Sets the SDK user property named after <paramref name="property"/> to <paramref name="value"/>.</summary>
    void SetUserProperty(AnalyticsUserPropertyId property, string value);
}
