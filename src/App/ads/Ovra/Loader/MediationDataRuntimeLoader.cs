using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>This app's mediation file: cache "OVRA/MediationData.dat", packaged "OVRA/P/MediationData".</summary>
public sealed class MediationDataRuntimeLoader(Platform platform, Action<MediationData?>? successLoadCallback, string? categoryId, string? bundleId)
    : AbstractAppFileRuntimeLoader<MediationData>(LoadPaths.MediationData, platform, successLoadCallback, categoryId, bundleId);
