namespace LittleCity.Ads.Ovra.Data;

/// <summary>Per-language promotion texts of an app.</summary>
public sealed class AppLocalizationData : ILocalizedRecord<AppLocalization>
{
    public AppLocalization? Default { get; set; }

    public List<AppLocalization>? List { get; set; }
}
