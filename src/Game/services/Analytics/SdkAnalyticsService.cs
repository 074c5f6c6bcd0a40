using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Services.Analytics;

/// <summary>The analytics service over the analytics SDK.</summary>
/// <remarks>Least form: there is no SDK stand-in yet, so an event goes to the engine log only.</remarks>
public sealed class SdkAnalyticsService : IAnalyticsService
{
    [Inject(Optional = true)]
    private EngineLog? _log = null;

    public void LogEvent(string name, string parameter) => _log?.Info($"Analytics event {name} ({parameter})");
}
