namespace LittleCity.Ads.Ovra.Data;

/// <summary>Promotion texts of an app in one language.</summary>
public sealed class AppLocalization : ILocalizedEntry
{
    public string? LanguageCode { get; set; }

    /// <summary>Shown with the big gift icon and the rewarded promotion.</summary>
    public string? IconDesciption { get; set; }

    public string? YouTubeUrl { get; set; }

    public CrosspromoAdContentType BannerType { get; set; }
}
