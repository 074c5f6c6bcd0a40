namespace LittleCity.Services.Analytics;

/// <summary>Which analytics modules the server switches on for this app.</summary>
public interface IAnalyticsModulesSettings
{
    bool IsModuleActive(string moduleId);
}
