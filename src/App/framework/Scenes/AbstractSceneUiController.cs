using LittleCity.Ads.Crosspromo;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Scenes;

/// <summary>
/// Base of every scene's interface controller, bound by the scene's installer under this class and its own.
/// On its first frame it shows the scene's cross-promotion icon, unless <see cref="AutoShowCrosspromoIconButton"/> is off.
/// </summary>
public abstract class AbstractSceneUiController : Component
{
    /// <summary>Root of the scene's interface.</summary>
    public SceneObject? UiRoot { get; set; }

    /// <summary>Objects pinned to the screen's edges by the interface camera.</summary>
    public List<SceneObject> Anchors { get; set; } = new();

    public bool AutoShowCrosspromoIconButton { get; set; } = true;

    /// <summary>The scene's cross-promotion icon button, or none.</summary>
    protected abstract ICrosspromoIconButton? CrosspromoIconButton { get; }

    /// <summary>Shows the icon when there is a button and <see cref="CrosspromoIconNeedToShow"/> agrees; the button decides whether its icon is available.</summary>
    public void CrosspromoIconShow()
    {
        if (CrosspromoIconButton is { } button && CrosspromoIconNeedToShow()) button.CheckForShow();
    }

    protected abstract bool CrosspromoIconNeedToShow();

    protected override void OnStart()
    {
        if (AutoShowCrosspromoIconButton) CrosspromoIconShow();
    }
}
