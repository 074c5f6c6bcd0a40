namespace LittleCity.Ads.Crosspromo.Loaders;

/// <summary>The app-info record of one promoted app.</summary>
public sealed class AppInfoLoadOperation(string? bundleId) : AbstractLoadOperation
{
    public string? BundleId { get; } = bundleId;
}
