using System.Globalization;
using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader.LoadPath;

/// <summary>The names of one server file: its server path, its packaged copy and its cache file.</summary>
public abstract class AbstractLoadPath
{
    public abstract string fileName { get; }

    public abstract string urlFormat { get; }

    /// <summary>"OVRA", platform, file name, extension.</summary>
    public virtual string resourcesPathFormat => "{0}/{1}/{2}{3}";

    /// <summary>"OVRA", file name, ".dat".</summary>
    public virtual string cachePathFormat => "{0}/{1}{2}";

    /// <summary>The packaged copy ("OVRA/Android/PlatformData"); callers ask without the extension.</summary>
    public virtual string GetResourcesPath(Platform platform, bool withExtension = false) =>
        Format(resourcesPathFormat, LoadPaths.OvraFolderName, platform, fileName, GetExtension(withExtension));

    /// <summary>The cache file inside "AppCache" ("OVRA/PlatformData.dat").</summary>
    public virtual string GetCachePath() => Format(cachePathFormat, LoadPaths.OvraFolderName, fileName, LoadPaths.DatExtension);

    public string GetExtension(bool withExtension) => withExtension ? LoadPaths.JsonExtension : "";

    protected static string Format(string format, params object[] parts) => string.Format(CultureInfo.InvariantCulture, format, parts);
}
