namespace LittleCity.Ads.Ovra.Data;

/// <summary>The featured promotion for one language.</summary>
public sealed class FeaturedLocalizationData : ILocalizedEntry
{
    public string? LanguageCode { get; set; }

    /// <summary>The featured app.</summary>
    public string? BundleId { get; set; }

    public bool Enabled { get; set; }

    public List<AdTypeSettingsData>? AdTypeSettings { get; set; }

    /// <summary>Bundle ids of the apps in which the promotion runs.</summary>
    public List<string>? ShowInApps { get; set; }
}
