namespace LittleCity.Ads.Ovra.Data;

/// <summary>Store facts of an app.</summary>
public sealed class CommonInfo
{
    public string? AppName { get; set; }

    public string? BundleId { get; set; }

    /// <summary>The store page, opened by a promotion of the app when no special link is set.</summary>
    public string? StoreUrl { get; set; }

    /// <summary>The video channel, when the user's entry has none.</summary>
    public string? YouTubeUrl { get; set; }
}
