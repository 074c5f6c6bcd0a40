using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Bubble;

/// <summary>A silhouette hint of an item that its owner hangs on the target where the item belongs.</summary>
public abstract class BubbleDragAndDropBaseOutline : Component
{
    /// <summary>Switches on the outline's drop-here indicator.</summary>
    public virtual void EnableIndicator()
    {
    }
}
