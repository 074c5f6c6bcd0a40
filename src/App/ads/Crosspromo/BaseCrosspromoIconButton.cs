using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Ads.Crosspromo;

/// <summary>A cross-promotion icon button placed in a scene or popup; it shows itself only when it has an icon to show.</summary>
/// <remarks>
/// Least form: there is no cross-promotion data yet, so no icon kind is ever available; <see cref="CheckForShow"/>
/// leaves the button hidden and returns false.
/// </remarks>
public class BaseCrosspromoIconButton : Component, ICrosspromoIconButton
{
    /// <summary>The renderer the promoted app's icon goes into; set on the template.</summary>
    public SpriteRenderer? IconRenderer { get; set; }

    public virtual bool CheckForShow()
    {
        if (IconRenderer == null || SceneObject.LocalScale.X <= 0 || !IsIconAvailable()) return false;
        SceneObject.SetActive(true);
        return true;
    }

    /// <summary>Whether a promoted app's icon of this button's kind is available and its picture loads.</summary>
    protected virtual bool IsIconAvailable() => false;
}
