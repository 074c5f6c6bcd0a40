using LittleCity.Engine.Scenes;
using LittleCity.Play.Bubble;

namespace LittleCity.Tools.Play.Bubble;

/// <summary>The example's outline: a silhouette with a drop-here indicator that is switched on when asked.</summary>
public sealed class BubbleDragAndDropSimpleOutline : BubbleDragAndDropBaseOutline
{
    public SceneObject? Indicator { get; set; }

    public override void EnableIndicator() => Indicator?.SetActive(true);
}
