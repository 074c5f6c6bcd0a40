using LittleCity.Framework.Data;
namespace LittleCity.Framework.Build;

/// <summary>Settings of this build, readable at run time.</summary>
public static class BuildSettings
{
    /// <summary>The build's kind; this build shows ads.</summary>
    public const BuildType BuildType = Build.BuildType.Freemium;

    /// <summary>Ads are enabled in every build type but <see cref="Build.BuildType.Premium"/>.</summary>
    public static bool AdsEnabled => BuildType != Build.BuildType.Premium;
}
