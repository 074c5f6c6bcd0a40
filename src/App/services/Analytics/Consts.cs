namespace LittleCity.Services.Analytics;

/// <summary>Names shared by the analytics code.</summary>
public static class Consts
{
    /// <summary>The one SDK event every analytics event of the app is sent as.</summary>
    public const string AnalyticsRoot = "QUINTAR_ANALYTICS";
}
