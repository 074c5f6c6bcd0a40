using System.Globalization;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LittleCity.Services.Analytics;

/// <summary>
/// The desktop's analytics SDK: every call it receives becomes one JSON line in "analytics.jsonl" in the app's
/// data folder.
/// </summary>
/// <remarks>
/// A line holds the UTC time, the kind ("event" or "user_property"), the name and the parameters or value; nothing
/// else about the player or the device is written. The dependency check answers "available" on a worker thread, as
/// the real SDK does. Safe to call from any thread; a failed write is logged once and the call is dropped.
/// </remarks>
public sealed class JsonLinesAnalyticsSdk : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";

    private readonly object _gate = new();
    private readonly string? _path;
    private readonly IWallClock _clock;
    private readonly EngineLog _log;
    private bool _failureLogged;

    public JsonLinesAnalyticsSdk(DataFolder dataFolder, IWallClock clock, EngineLog log)
    {
        _path = dataFolder.Combine(FileName);
        _clock = clock;
        _log = log;
    }

    /// <summary>Full path of the file; null when the data folder refused the name.</summary>
    public string? FilePath => _path;

    public Task<int> CheckAndFixDependenciesAsync() => Task.Run(() => IAnalyticsSdk.DependencyAvailable);

    public void LogEvent(string name) => LogEvent(name, []);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new JObject();
        foreach (var parameter in parameters) values[parameter.Name] = JToken.FromObject(parameter.Value);
        Write(new JObject { ["kind"] = "event", ["name"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) =>
        Write(new JObject { ["kind"] = "user_property", ["name"] = name, ["value"] = value });

    private void Write(JObject line)
    {
        line.AddFirst(new JProperty("time", _clock.UtcNow.ToString("O", CultureInfo.InvariantCulture)));
        var text = line.ToString(Formatting.None) + "\n";
        lock (_gate)
        {
            if (_path is null) return;
            try
            {
                File.AppendAllText(_path, text);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (_failureLogged) return;
                _failureLogged = true;
                _log.Error($"Analytics: cannot write '{FileName}' ({e.Message}); analytics calls are dropped.");
            }
        }
    }
}
