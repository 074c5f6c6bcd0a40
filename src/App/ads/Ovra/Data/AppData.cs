namespace LittleCity.Ads.Ovra.Data;

/// <summary>One app listed in a category.</summary>
public sealed class AppData
{
    /// <summary>Free text.</summary>
    public string? Description { get; set; }

    /// <summary>The app's application identifier.</summary>
    public string? BundleId { get; set; }
}
