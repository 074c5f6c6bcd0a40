using LittleCity.Ads.Crosspromo;

namespace LittleCity.Framework.Scenes;

/// <summary>The starting point for a new scene's interface controller: no cross-promotion button.</summary>
public sealed class TemplateSceneUiController : AbstractSceneUiController
{
    protected override ICrosspromoIconButton? CrosspromoIconButton => null;

    protected override bool CrosspromoIconNeedToShow() => true;
}
