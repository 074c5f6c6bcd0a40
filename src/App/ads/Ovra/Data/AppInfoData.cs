namespace LittleCity.Ads.Ovra.Data;

/// <summary>The app-info file of one app: store facts, module switches and promotion texts.</summary>
public sealed class AppInfoData : AbstractOvraData
{
    public CommonInfo? CommonInfo { get; set; }

    public MediationModulesStatuses? MediationModulesStatuses { get; set; }

    public AnalyticsModulesStatuses? AnalyticsModulesStatuses { get; set; }

    public AppLocalizationData? AppLocalizationData { get; set; }
}
