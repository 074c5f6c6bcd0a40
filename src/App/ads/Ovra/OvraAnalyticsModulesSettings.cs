using LittleCity.Engine.Composition;
using LittleCity.Services.Analytics;

namespace LittleCity.Ads.Ovra;

/// <summary>The analytics module switches of the app-info file.</summary>
public sealed class OvraAnalyticsModulesSettings : IAnalyticsModulesSettings
{
    [Inject]
    private OvraDataHolder _ovraDataHolder = null!;

    /// <summary>The first entry's status for <paramref name="moduleId"/> (exact comparison); false without app info, statuses or entry.</summary>
    public bool IsModuleActive(string moduleId) =>
        _ovraDataHolder.AppInfoData?.AnalyticsModulesStatuses?.Statuses?
            .FirstOrDefault(s => s is not null && string.Equals(s.ModuleId, moduleId, StringComparison.Ordinal))?.Status ?? false;
}
