namespace LittleCity.Services.Analytics;

/// <summary>The analytics events sender, bound once for the app; it holds the event groups.</summary>
/// <remarks>Least form: no event group yet.</remarks>
public sealed class BaseEventsSender
{
}
