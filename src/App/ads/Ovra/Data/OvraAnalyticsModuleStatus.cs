namespace LittleCity.Ads.Ovra.Data;

/// <summary>The switch of one analytics module.</summary>
public sealed class OvraAnalyticsModuleStatus
{
    public string? ModuleId { get; set; }

    public bool Status { get; set; }
}
