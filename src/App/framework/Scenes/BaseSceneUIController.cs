using LittleCity.Ads.Crosspromo;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Scenes;

/// <summary>The interface controller of the main menu, the city map and the charging scene: the icon is the one set on it, and always wanted.</summary>
public class BaseSceneUIController : AbstractSceneUiController
{
    /// <summary>The scene's cross-promotion icon button, set by the scene.</summary>
    public ICrosspromoIconButton? CrossPromoButton { get; set; }

    protected override ICrosspromoIconButton? CrosspromoIconButton => CrossPromoButton;

    protected override bool CrosspromoIconNeedToShow() => true;
}
