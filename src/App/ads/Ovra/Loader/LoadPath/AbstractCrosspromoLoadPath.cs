/*
 * Builds the server, packaged and cache paths of a category's promotion file from the one file
 * name a subclass supplies. Only the server path contains the category id, so only GetUrl checks
 * an id and can return null.
 */
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader.LoadPath;

/// <summary>A cross-promotion file of a category: "P/C/Crosspromo/{fileName}.json".</summary>
public abstract class AbstractCrosspromoLoadPath : AbstractLoadPath
{
    public override string urlFormat => "{0}/{1}/{2}/{3}{4}";

    /// <summary>
    /// Has five placeholders where the base format has four, so it must change together with
    /// GetResourcesPath; too few arguments make string.Format throw.
    /// </summary>
    public override string resourcesPathFormat => "{0}/{1}/{2}/{3}{4}";

    public override string cachePathFormat => "{0}/{1}/{2}{3}";

    public override string GetResourcesPath(Platform platform, bool withExtension = false) =>
        Format(resourcesPathFormat, LoadPaths.OvraFolderName, platform, LoadPaths.CrosspromoFolderName, fileName, GetExtension(withExtension));

    /// <summary>
    /// For "CrosspromoIcon" this gives "OVRA/Crosspromo/CrosspromoIcon.dat".
    /// </summary>
    public override string GetCachePath() =>
        Format(cachePathFormat, LoadPaths.OvraFolderName, LoadPaths.CrosspromoFolderName, fileName, LoadPaths.DatExtension);

    /// <summary>The server path, or none when the category id is not a plain name.</summary>
    public string? GetUrl(Platform platform, string? categoryId) =>
        OvraPathGuard.IsSafeId(categoryId)
            ? Format(urlFormat, platform, categoryId!, LoadPaths.CrosspromoFolderName, fileName, LoadPaths.JsonExtension)
            : null;
}
