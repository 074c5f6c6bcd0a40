using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Time;
using LittleCity.Framework.Session;

namespace LittleCity.Ads.Ovra;

/// <summary>The last record of each file of the configuration server, with one event per file.</summary>
/// <remarks>
/// Only <see cref="OvraController"/> sets records. Each setter stamps the record with the wall clock (its date, and its
/// monotonic seconds for measuring its age) and then raises the file's event; the event carries nothing, subscribers
/// read the holder. A failing subscriber is logged and the others still hear. Records are replaced whole and never cleared.
/// </remarks>
public sealed class OvraDataHolder
{
    [Inject]
    private IWallClock _wall = null!;

    [Inject]
    private EngineLog _log = null!;

    /// <summary>The app's own application identifier.</summary>
    public string BundleId { get; private set; } = ServicesIds.ApplicationIdentifier;

    public Platform Platform { get; private set; }

    /// <summary>The server category that lists this app; empty until the platform file names one.</summary>
    public string CategoryId { get; private set; } = "";

    public PlatformData? PlatformData { get; private set; }

    public AppInfoData? AppInfoData { get; private set; }

    public MediationData? MediationData { get; private set; }

    /// <summary>Absent until the first cross-promotion record arrives, then kept.</summary>
    public CrosspromoData? CrosspromoData { get; private set; }

    public AssetBundlesData? AssetBundlesData { get; private set; }

    public event Action OnPlatformDataUpdated = delegate { };

    public event Action OnAppInfoDataUpdated = delegate { };

    public event Action OnMediationDataUpdated = delegate { };

    public event Action OnCrosspromoBackFillDataUpdated = delegate { };

    public event Action OnCrosspromoFeaturedDataUpdated = delegate { };

    public event Action OnCrosspromoIconDataUpdated = delegate { };

    public event Action OnAssetBundlesDataUpdated = delegate { };

    public void SetPlatform(Platform platform)
    {
        Platform = platform;
        BundleId = Utils.GetBundleId();
    }

    /// <summary>Stores the platform file and the category it lists this app in (empty for none, or for an id that is not a plain name).</summary>
    public void SetPlatformData(PlatformData platformData)
    {
        PlatformData = Stamp(platformData);
        CategoryId = Utils.GetCategoryId(platformData.CategoriesData, BundleId);
        Raise(OnPlatformDataUpdated, nameof(OnPlatformDataUpdated));
    }

    public void SetAppInfoData(AppInfoData appInfoData)
    {
        AppInfoData = Stamp(appInfoData);
        Raise(OnAppInfoDataUpdated, nameof(OnAppInfoDataUpdated));
    }

    public void SetMediationData(MediationData mediationData)
    {
        MediationData = Stamp(mediationData);
        Raise(OnMediationDataUpdated, nameof(OnMediationDataUpdated));
    }

    public void SetCrosspromoBackFillData(BackFillData backFillData)
    {
        Crosspromo().BackFillData = Stamp(backFillData);
        Raise(OnCrosspromoBackFillDataUpdated, nameof(OnCrosspromoBackFillDataUpdated));
    }

    public void SetCrosspromoFeaturedData(FeaturedData featuredData)
    {
        Crosspromo().FeaturedData = Stamp(featuredData);
        Raise(OnCrosspromoFeaturedDataUpdated, nameof(OnCrosspromoFeaturedDataUpdated));
    }

    public void SetCrosspromoIconData(IconData iconData)
    {
        Crosspromo().IconData = Stamp(iconData);
        Raise(OnCrosspromoIconDataUpdated, nameof(OnCrosspromoIconDataUpdated));
    }

    public void SetAssetBundlesData(AssetBundlesData assetBundlesData)
    {
        AssetBundlesData = Stamp(assetBundlesData);
        Raise(OnAssetBundlesDataUpdated, nameof(OnAssetBundlesDataUpdated));
    }

    /// <summary>Seconds since <paramref name="record"/> reached the holder, on the monotonic clock; none for an absent record.</summary>
    public double? AgeSeconds(AbstractOvraData? record) =>
        record?.LastUpdateMonotonicSeconds is { } at ? _wall.MonotonicSeconds - at : null;

    private void Raise(Action handlers, string name) => SafeEvents.Raise(_log, handlers, $"{nameof(OvraDataHolder)}.{name} handler");

    private CrosspromoData Crosspromo() => CrosspromoData ??= new CrosspromoData();

    private T Stamp<T>(T record) where T : AbstractOvraData
    {
        record.LastUpdateTime = _wall.UtcNow;
        record.LastUpdateMonotonicSeconds = _wall.MonotonicSeconds;
        return record;
    }
}
