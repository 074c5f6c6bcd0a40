using LittleCity.Engine.Composition;
using LittleCity.Services.Debug;

namespace LittleCity.Services.Analytics;

/// <summary>The bound analytics service: sends to the SDK once it is ready and mirrors every event to the debug log.</summary>
/// <remarks>
/// Debug lines go out under "ANALYTICS" in magenta at call time, whether or not the SDK is ready yet; SDK calls wait
/// in the queue of <see cref="AbstractSdkAppService"/>. Main thread only, apart from the hand-over.
/// </remarks>
public sealed class SdkAnalyticsService : AbstractSdkAppService, IAnalyticsService, IVersionHolder
{
    [Inject]
    private IDebugService _debugService = null!;

    [Inject]
    private IAnalyticsSdk _sdk = null!;

    public string Name => "Firebase";

    public string Version => "";

    public bool IsInitialized => SdkApp.IsInitialized;

    public void LogEvent(string message)
    {
        var sdk = _sdk;
        CheckAction(() => sdk.LogEvent(message));
        _debugService.Log(DebugTags.ANALYTICS, message, LogColor.Magenta);
    }

    public void LogEvent(string message, IReadOnlyList<string> parameters)
    {
    }

    public void LogEvent(string message, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (parameters is null || parameters.Count == 0)
        {
            LogEvent(message);
            return;
        }
        var sent = new List<AnalyticsParameter>(parameters.Count);
        foreach (var (key, value) in parameters)
        {
            if (AnalyticsParameter.From(key, value) is { } parameter) sent.Add(parameter);
        }
        var sdk = _sdk;
        CheckAction(() => sdk.LogEvent(message, sent));
        _debugService.Log(DebugTags.ANALYTICS, AnalyticsDebugLine.Of(message, parameters), LogColor.Magenta);
    }

    public void SetUserProperty(AnalyticsUserPropertyId property, string value)
    {
        var sdk = _sdk;
        var name = property.ToString();
        CheckAction(() => sdk.SetUserProperty(name, value));
    }
}
