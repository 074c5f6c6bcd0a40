/*
 * Sends two events through one shared check: each has its own preference flag, which reads true
 * until the first send and is then set to false.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Prefs;

namespace LittleCity.Services.Analytics;

/// <summary>The group "FTUE": "ftue_begin" and "ftue_end", each at most once per install.</summary>
public sealed class FtueEventsGroup : AbstractEventsGroup
{
    public const string BeginPrefsName = "FtueBeginFirstStart";

    public const string EndPrefsName = "FtueEndFirstStart";

    [Inject]
    private PreferencesStore _prefs = null!;

    public override string GroupTitle => "FTUE";

    public void Begin() => SendOnce(BeginPrefsName, "ftue_begin");

    public void End() => SendOnce(EndPrefsName, "ftue_end");

    private void SendOnce(string key, string value)
    {
        var firstStart = new SerializedPrefsBool(key, true, _prefs);
        if (!firstStart.Value) return;
        // Cleared before the event goes out, so an exception in LogEvent loses the event rather
        // than letting it repeat.
        firstStart.Value = false;
        LogEvent(value);
    }
}
