using LittleCity.Ads.Mediation;

namespace LittleCity.Services.DebugTools;

/// <summary>The page's cross-promotion icon block: the icons' debug mode and a button that shows the big icon.</summary>
public sealed class AdsDebugCrosspromoIcon
{
    public void Init(AdsDebugModule module, IMediationTestSuiteController testSuite)
    {
        module.AddSeparator("Crosspromo Icon");
        module.AddDropDown(Enum.GetValues<CrosspromoIconDebugMode>()
            .Select(mode => new KeyValuePair<string, Action>(mode.ToString(), () => module.CurrentCrosspromoIconDebugMode = mode)));
        module.AddButton("Show BigIcon", testSuite.ShowBigIcon);
    }
}
