namespace LittleCity.Services.Analytics;

/// <summary>A range of whole seconds: holds t when <see cref="LowBorder"/> &lt;= t &lt; <see cref="HighBorder"/>.</summary>
public sealed record AnalyticsTimeRange(int LowBorder, int HighBorder)
{
    public bool Holds(float time) => time >= LowBorder && time < HighBorder;
}
