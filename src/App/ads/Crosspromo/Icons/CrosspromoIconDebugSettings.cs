using LittleCity.Services.DebugTools;

namespace LittleCity.Ads.Crosspromo.Icons;

/// <summary>The testers' icon rule override chosen on the debug panel's ads page; all rules apply unless changed.</summary>
public sealed class CrosspromoIconDebugSettings
{
    public CrosspromoIconDebugMode Mode { get; set; } = CrosspromoIconDebugMode.AllOvraRules;

    public bool IgnoreServerRules => (Mode & CrosspromoIconDebugMode.IgnoreServerRules) != 0;

    public bool IgnoreAppRules => (Mode & CrosspromoIconDebugMode.IgnoreAppRules) != 0;
}
