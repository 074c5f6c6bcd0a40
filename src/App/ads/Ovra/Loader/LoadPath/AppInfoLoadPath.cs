using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader.LoadPath;

/// <summary>A file of one app: "P/C/AppsInfo/B/{fileName}.json".</summary>
public class AppInfoLoadPath : AbstractLoadPath
{
    public override string fileName => "AppInfo";

    public override string urlFormat => "{0}/{1}/AppsInfo/{2}/{3}{4}";

    /// <summary>The server path, or none when the category or bundle id is not a plain name.</summary>
    public string? GetUrl(Platform platform, string? categoryId, string? bundleId) =>
        OvraPathGuard.IsSafeId(categoryId) && OvraPathGuard.IsSafeId(bundleId)
            ? Format(urlFormat, platform, categoryId!, bundleId!, fileName, LoadPaths.JsonExtension)
            : null;
}
