using LittleCity.Framework.Data;
namespace LittleCity.Framework.Build;

/// <summary>Settings of this build, readable at run time.</summary>
public static class BuildSettings
{
    /// <summary>The build's kind; this build shows ads.</summary>
    public const BuildType BuildType = Build.BuildType.Freemium;

    /// <summary>
    /// The maker's configuration server ("https://host" or, for a server on this machine, "http://localhost:port");
    /// empty: the game contacts no server and runs on its cached and packaged copies. The desktop's
    /// "--config-server URL" option replaces it for one run.
    /// </summary>
    public const string ConfigurationServer = "";

    /// <summary>Ads are enabled in every build type but <see cref="Build.BuildType.Premium"/>.</summary>
    public static bool AdsEnabled => BuildType != Build.BuildType.Premium;
}
