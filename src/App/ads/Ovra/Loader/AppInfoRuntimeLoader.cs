using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>This app's app-info file: cache "OVRA/AppInfo.dat", packaged "OVRA/P/AppInfo".</summary>
public sealed class AppInfoRuntimeLoader(Platform platform, Action<AppInfoData?>? successLoadCallback, string? categoryId, string? appBundleId)
    : AbstractAppFileRuntimeLoader<AppInfoData>(LoadPaths.AppInfo, platform, successLoadCallback, categoryId, appBundleId);
