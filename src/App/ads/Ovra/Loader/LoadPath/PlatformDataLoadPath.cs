/*
 * Adds a server path that needs no category or bundle id, so GetUrl has no null case; for Android
 * it gives "Android/PlatformData.json". The packaged and cache paths are inherited.
 */
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader.LoadPath;

/// <summary>"P/PlatformData.json": the maker's app categories of a platform.</summary>
public sealed class PlatformDataLoadPath : AbstractLoadPath
{
    public override string fileName => "PlatformData";

    public override string urlFormat => "{0}/{1}{2}";

    public string GetUrl(Platform platform) => Format(urlFormat, platform, fileName, LoadPaths.JsonExtension);
}
