namespace LittleCity.Services.About;

/// <summary>What the build wrote about itself: when, its version and version code, and its submodules.</summary>
public sealed class AppInfoData
{
    public AppInfoData()
    {
    }

    public AppInfoData(string appVersionCode, List<SubmoduleVersionData> submoduleVersions, DateTime buildTimeUtc)
    {
        AppVersionCode = appVersionCode;
        SubmoduleVersions = submoduleVersions;
        BuildTimeUtc = buildTimeUtc;
    }

    public DateTime BuildTimeUtc { get; set; }

    /// <summary>The app's version string (the desktop has no package manifest, so the build writes it here).</summary>
    public string AppVersion { get; set; } = "";

    public string AppVersionCode { get; set; } = "";

    public List<SubmoduleVersionData> SubmoduleVersions { get; set; } = new();
}
