namespace LittleCity.Ads.Ovra.Data;

/// <summary>Limits of one ad type of the featured promotion.</summary>
public sealed class AdTypeSettingsData : AbstractAdTypeSettings
{
    public AdType AdType { get; set; }

    /// <summary>When not empty, opened instead of the promoted app's store page (through the link allow-list only).</summary>
    public string? SpecialLink { get; set; }

    public override string AdvertismentType => AdType.ToString().ToUpperInvariant();
}
