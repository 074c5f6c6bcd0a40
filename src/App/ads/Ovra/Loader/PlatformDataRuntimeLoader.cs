/*
 * Supplies the paths for the first download of the chain, whose result OvraController needs before
 * it can request the app info.
 */
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>The platform file: server, cache "OVRA/PlatformData.dat", packaged "OVRA/P/PlatformData".</summary>
public sealed class PlatformDataRuntimeLoader : AbstractRuntimeLoader<PlatformData>
{
    public PlatformDataRuntimeLoader(Platform platform, Action<PlatformData?>? successLoadCallback)
        : base(platform, successLoadCallback)
    {
    }

    /// <summary>
    /// Built from the platform alone, because the category id is only read out of this file.
    /// </summary>
    public override string? url => LoadPaths.PlatformData.GetUrl(_platform);

    public override string resourcesPath => LoadPaths.PlatformData.GetResourcesPath(_platform);

    /// <summary>
    /// Takes no platform, unlike the other two paths.
    /// </summary>
    public override string? cachePath => LoadPaths.PlatformData.GetCachePath();
}
