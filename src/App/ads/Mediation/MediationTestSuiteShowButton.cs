using LittleCity.Engine.Composition;
using LittleCity.Services.DebugTools;

namespace LittleCity.Ads.Mediation;

/// <summary>The ad mediation's activation button for the debug panel, placed by scene data; it is that button.</summary>
/// <remarks>Placed in a scene, it takes the bound panel from the container (none leaves it idle).</remarks>
public sealed class MediationTestSuiteShowButton : DebugPanelActivationButton
{
    [Inject]
    private void InjectPanel([Inject(Optional = true)] DebugPanel? panel) => Panel ??= panel;
}
