using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>This app's downloadable-bundle list: cache "OVRA/AssetBundlesData.dat".</summary>
public sealed class AssetBundlesDataRuntimeLoader(Platform platform, Action<AssetBundlesData?>? successLoadCallback, string? categoryId, string? appBundleId)
    : AbstractAppFileRuntimeLoader<AssetBundlesData>(LoadPaths.AssetBundlesData, platform, successLoadCallback, categoryId, appBundleId);
