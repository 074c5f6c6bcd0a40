namespace LittleCity.Ads.Ovra.Data;

/// <summary>Limits of one kind of promotion icon.</summary>
public sealed class IconTypeSettingsData : AbstractAdTypeSettings
{
    public CrosspromoIconType IconType { get; set; }

    /// <summary>When not empty, opened instead of the promoted app's store page (through the link allow-list only).</summary>
    public string? SpecialLink { get; set; }

    public override string AdvertismentType => IconType.ToString().ToUpperInvariant();
}
