using System.Globalization;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Prefs;

namespace LittleCity.Ads.Crosspromo.BackFill;

/// <summary>
/// The pick order of one back-fill ad type: main app and other apps in turn, with the other apps taken in list order
/// up to this app's own entry. The counters persist per ad type ("CROSSPROMO_MAIN_{TYPE}", "CROSSPROMO_OTHER_{TYPE}").
/// </summary>
/// <remarks>An entry with no other apps yields only the main app (none when that is this app); nothing is thrown.</remarks>
public sealed class BackFillWaterafall
{
    public const string BackFillWaterfallMainAppCounterPrefsFormat = "CROSSPROMO_MAIN_{0}";
    public const string BackFillWaterfallOtherAppCounterPrefsFormat = "CROSSPROMO_OTHER_{0}";

    private readonly string _bundleId;
    private readonly BackFillLocalizationData _localizationData;
    private readonly SerializedPrefsInt _mainAppCounter;
    private readonly SerializedPrefsInt _otherAppCounter;

    public BackFillWaterafall(string bundleId, BackFillLocalizationData localizationData, AdType adType, PreferencesStore store)
    {
        _bundleId = bundleId;
        _localizationData = localizationData;
        var type = adType.ToString().ToUpperInvariant();
        _mainAppCounter = new SerializedPrefsInt(Key(BackFillWaterfallMainAppCounterPrefsFormat, type), -1, store);
        _otherAppCounter = new SerializedPrefsInt(Key(BackFillWaterfallOtherAppCounterPrefsFormat, type), -1, store);
    }

    private List<string>? OtherApps => _localizationData.OtherApps;

    private bool HasOtherApps => OtherApps is { Count: > 0 };

    /// <summary>The next app to try; none when the entry names nothing this app can promote.</summary>
    public string? GetNextApp()
    {
        if (string.Equals(_bundleId, _localizationData.MainApp, StringComparison.Ordinal)) return HasOtherApps ? OtherApps![0] : null;
        if (HasOtherApps && string.Equals(_bundleId, OtherApps![0], StringComparison.Ordinal)) return _localizationData.MainApp;
        return GetMainApp();
    }

    /// <summary>Every second pick is the main app, starting with it; the others go to <see cref="GetOtherApp"/>.</summary>
    public string? GetMainApp()
    {
        var v = _mainAppCounter.Value + 1;
        _mainAppCounter.Value = v;
        if (v % 2 == 0 || !HasOtherApps) return _localizationData.MainApp;
        return GetOtherApp();
    }

    public string? GetOtherApp()
    {
        if (!HasOtherApps) return null;
        var others = OtherApps!;
        var index = others.IndexOf(_bundleId);
        var c = _otherAppCounter.Value + 1;
        if ((index >= 0 && c >= index) || c >= others.Count || c < 0) c = 0;
        _otherAppCounter.Value = c;
        return others[c];
    }

    private static string Key(string format, string type) => string.Format(CultureInfo.InvariantCulture, format, type);
}
