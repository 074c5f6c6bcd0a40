namespace LittleCity.Ads.Ovra.Data;

/// <summary>The promotion icons for one language.</summary>
public sealed class IconLocalizationData : ILocalizedEntry
{
    public string? LanguageCode { get; set; }

    /// <summary>The promoted app.</summary>
    public string? BundleId { get; set; }

    public bool Enabled { get; set; }

    public List<IconTypeSettingsData>? IconTypeSettings { get; set; }

    public List<string>? ShowInApps { get; set; }
}
