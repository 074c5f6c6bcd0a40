namespace LittleCity.Ads.Ovra.Data;

/// <summary>Which analytics modules run for the app.</summary>
public sealed class AnalyticsModulesStatuses
{
    public List<OvraAnalyticsModuleStatus>? Statuses { get; set; }
}
