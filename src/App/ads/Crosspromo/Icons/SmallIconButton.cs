using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Ads.Crosspromo.Icons;

/// <summary>An icon button that takes the place of another object when it shows.</summary>
public sealed class SmallIconButton : BaseCrosspromoIconButton
{
    /// <summary>The object the icon replaces; may be none.</summary>
    public SceneObject? ReplacedObject { get; set; }

    public override Tween Show()
    {
        ReplacedObject?.SetActive(false);
        return base.Show();
    }
}
