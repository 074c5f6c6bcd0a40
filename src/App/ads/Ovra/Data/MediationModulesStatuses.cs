namespace LittleCity.Ads.Ovra.Data;

/// <summary>Which ad and promotion modules run for the app.</summary>
public sealed class MediationModulesStatuses
{
    public bool ThirdPartyAds { get; set; }

    public bool CrosspromoBackFill { get; set; }

    public bool CrosspromoFeatured { get; set; }

    public bool CrosspromoIcon { get; set; }
}
