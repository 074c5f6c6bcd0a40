/*
 * Moves the packaged and cache copies of an app-info file into the back-fill folder, while the
 * server path stays the one inherited from AppInfoLoadPath.
 */
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader.LoadPath;

/// <summary>The packaged app info of the back-fill promotion's main app: "OVRA/P/Crosspromo/BackFillPreCache/MainAppInfo".</summary>
public sealed class BackFillPreCacheAppInfoLoadPath : AppInfoLoadPath
{
    /// <summary>
    /// "Main" comes from the format, not from fileName, which stays "AppInfo" for the server path.
    /// </summary>
    public override string resourcesPathFormat => "{0}/{1}/{2}/{3}/Main{4}{5}";

    public override string cachePathFormat => "{0}/{1}/{2}/Main{3}{4}";

    public override string GetResourcesPath(Platform platform, bool withExtension = false) =>
        Format(resourcesPathFormat, LoadPaths.OvraFolderName, platform, LoadPaths.CrosspromoFolderName,
            LoadPaths.BackFillPreCacheFolderName, fileName, GetExtension(withExtension));

    /// <summary>
    /// Gives "OVRA/Crosspromo/BackFillPreCache/MainAppInfo.dat", apart from the app's own
    /// "OVRA/AppInfo.dat".
    /// </summary>
    public override string GetCachePath() =>
        Format(cachePathFormat, LoadPaths.OvraFolderName, LoadPaths.CrosspromoFolderName, LoadPaths.BackFillPreCacheFolderName,
            fileName, LoadPaths.DatExtension);
}
