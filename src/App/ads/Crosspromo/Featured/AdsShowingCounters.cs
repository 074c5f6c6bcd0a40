using System.Globalization;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;
using LittleCity.Framework.Prefs;
using Newtonsoft.Json;

namespace LittleCity.Ads.Crosspromo.Featured;

/// <summary>
/// The show rules of one promotion kind (featured ad type or icon type) in one language: a cool-down in minutes after
/// each show, a limit of shows and a limit of clicks over the install's life, kept in the preference
/// "CROSSPROMO_{KIND}_{TYPE}_{language}_COUNTERS" and started afresh when another app is promoted under the same key.
/// </summary>
/// <remarks>Time is the wall clock's UTC. Stored text that cannot be read starts the counts afresh (logged).</remarks>
public sealed class AdsShowingCounters
{
    public const string PrefsFormat = "CROSSPROMO_{0}_{1}_{2}_COUNTERS";

    private static readonly JsonSerializerSettings JsonSettings = new() { DateTimeZoneHandling = DateTimeZoneHandling.Utc, TypeNameHandling = TypeNameHandling.None };

    private readonly SerializedPrefsString _countersPrefs;
    private readonly AbstractAdTypeSettings _showingSettings;
    private readonly IWallClock _clock;
    private readonly EngineLog _log;
    private AdsShowingCounterValues _counters = new();

    public AdsShowingCounters(string? bundleId, string? languageCode, string crosspromoType, AbstractAdTypeSettings showingSettings,
        PreferencesStore store, IWallClock clock, EngineLog log)
    {
        _showingSettings = showingSettings;
        _clock = clock;
        _log = log;
        var key = string.Format(CultureInfo.InvariantCulture, PrefsFormat, crosspromoType, showingSettings.AdvertismentType, languageCode);
        _countersPrefs = new SerializedPrefsString(key, JsonConvert.SerializeObject(new AdsShowingCounterValues(), JsonSettings), store);
        Load(bundleId ?? "");
    }

    public AdsShowingCounterValues Values => _counters;

    /// <summary>The cool-down has passed and neither limit is reached.</summary>
    public bool IsAvailable() =>
        (_clock.UtcNow - _counters.LastShowTime).TotalMinutes >= _showingSettings.CooldownTimer
        && _counters.ShowCounter < _showingSettings.LimitShow
        && _counters.ClickCounter < _showingSettings.ClickDisable;

    public void Show()
    {
        _counters.ShowCounter++;
        _counters.LastShowTime = _clock.UtcNow;
        Save();
    }

    public void Click()
    {
        _counters.ClickCounter++;
        Save();
    }

    /// <summary>The stored counts when they belong to <paramref name="bundleId"/>; otherwise fresh ones, saved at once.</summary>
    public void Load(string bundleId)
    {
        AdsShowingCounterValues? stored = null;
        try
        {
            stored = JsonConvert.DeserializeObject<AdsShowingCounterValues>(_countersPrefs.Value, JsonSettings);
        }
        catch (JsonException e)
        {
            _log.Warning($"Crosspromo: the stored counters '{_countersPrefs.Key}' are unreadable ({e.GetType().Name}); counting afresh.");
        }
        if (stored != null && string.Equals(stored.BundleId, bundleId, StringComparison.Ordinal))
        {
            _counters = stored;
            return;
        }
        _counters = new AdsShowingCounterValues { BundleId = bundleId };
        Save();
    }

    public void Save() => _countersPrefs.Value = JsonConvert.SerializeObject(_counters, JsonSettings);
}
