using LittleCity.Services.DebugTools;

namespace LittleCity.Ads.Mediation;

/// <summary>The ad mediation's activation button for the debug panel, placed by scene data; it is that button.</summary>
public sealed class MediationTestSuiteShowButton : DebugPanelActivationButton
{
}
