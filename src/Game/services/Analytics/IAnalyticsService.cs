namespace LittleCity.Services.Analytics;

/// <summary>Sends analytics events and user properties.</summary>
public interface IAnalyticsService
{
    /// <summary>Sends the event <paramref name="name"/> with one text parameter.</summary>
    void LogEvent(string name, string parameter);
}
