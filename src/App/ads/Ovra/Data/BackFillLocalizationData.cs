namespace LittleCity.Ads.Ovra.Data;

/// <summary>The back-fill promotion for one language.</summary>
public sealed class BackFillLocalizationData : ILocalizedEntry
{
    public string? LanguageCode { get; set; }

    /// <summary>Bundle id of the main promoted app.</summary>
    public string? MainApp { get; set; }

    /// <summary>Bundle ids of the other promoted apps.</summary>
    public List<string>? OtherApps { get; set; }
}
