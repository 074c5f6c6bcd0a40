using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>Another app's app-info file, for cross-promotion: server, then "OVRA/Crosspromo/B/AppInfo.dat"; no packaged copy.</summary>
/// <remarks>When neither gives a record, <c>failedCallback</c> gets the bundle id first, then the success callback gets nothing.</remarks>
public sealed class CrosspromoAppInfoDataRuntimeLoader : AbstractRuntimeLoader<AppInfoData>
{
    private readonly string? _categoryId;
    private readonly string? _bundleId;
    private readonly Action<string?>? _failedCallback;

    public CrosspromoAppInfoDataRuntimeLoader(Platform platform, Action<AppInfoData?>? successLoadCallback, string? categoryId,
        string? bundleId, Action<string?>? failedCallback)
        : base(platform, successLoadCallback)
    {
        _categoryId = categoryId;
        _bundleId = bundleId;
        _failedCallback = failedCallback;
    }

    public override string? url => LoadPaths.AppInfo.GetUrl(_platform, _categoryId, _bundleId);

    public override string resourcesPath => "";

    public override string? cachePath => LoadPaths.GetCrosspromoAppInfoCachePath(_bundleId);

    protected override AppInfoData? LoadPrecachedData()
    {
        _failedCallback?.Invoke(_bundleId);
        return null;
    }
}
