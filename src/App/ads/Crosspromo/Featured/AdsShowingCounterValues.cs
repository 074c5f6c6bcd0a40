namespace LittleCity.Ads.Crosspromo.Featured;

/// <summary>The stored counts of one promotion kind: whose they are, clicks, shows and the last show's time.</summary>
public sealed class AdsShowingCounterValues
{
    public string BundleId { get; set; } = "";

    public int ClickCounter { get; set; }

    public int ShowCounter { get; set; }

    /// <summary>The last show, in UTC; the earliest date when there was none.</summary>
    public DateTime LastShowTime { get; set; } = DateTime.MinValue;
}
