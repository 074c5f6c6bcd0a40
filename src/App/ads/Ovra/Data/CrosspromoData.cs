namespace LittleCity.Ads.Ovra.Data;

/// <summary>The holder's container of the three cross-promotion records; never stored.</summary>
public sealed class CrosspromoData
{
    public BackFillData? BackFillData { get; set; }

    public FeaturedData? FeaturedData { get; set; }

    public IconData? IconData { get; set; }
}
