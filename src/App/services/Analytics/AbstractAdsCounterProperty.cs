using System.Globalization;
using LittleCity.Ads;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Prefs;

namespace LittleCity.Services.Analytics;

/// <summary>A user property counting the ads of one kind shown on this device, kept in the preferences.</summary>
/// <remarks>Promotions of the maker's own apps served in the ad slots are not counted.</remarks>
public abstract class AbstractAdsCounterProperty : AbstractAnalyticsUserProperty
{
    public const string PrefsNameFormat = "ADS_COUNTER_{0}";

    [Inject(Optional = true)]
    private AdvertismentController? _advertismentController = null;

    [Inject]
    private PreferencesStore _prefs = null!;

    private SerializedPrefsInt? _counter;

    public abstract AdType AdType { get; }

    /// <summary>The preference key of the count, as "ADS_COUNTER_BannersPerUser".</summary>
    public string PrefsName => string.Format(CultureInfo.InvariantCulture, PrefsNameFormat, Property);

    private SerializedPrefsInt Counter => _counter ??= new SerializedPrefsInt(PrefsName, 0, _prefs);

    public override void Init()
    {
        if (_advertismentController is not null) _advertismentController.OnShowed += Showed;
        SetValue(Counter.Value.ToString(CultureInfo.InvariantCulture));
    }

    private void Showed(string behaviourId, AdType type, string tag)
    {
        if (type != AdType) return;
        if (behaviourId.Contains("CrosspromoFeatured", StringComparison.Ordinal)
            || behaviourId.Contains("CrosspromoBackFill", StringComparison.Ordinal)) return;
        var count = Counter.Value + 1;
        Counter.Value = count;
        SetValue(count.ToString(CultureInfo.InvariantCulture));
    }
}
