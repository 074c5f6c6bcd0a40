using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Bubble;

/// <summary>A bubble item with an outline the owner hangs on the target.</summary>
public abstract class BubbleDragAndDropItemWithOutline : BubbleDragAndDropBaseItem
{
    /// <summary>The silhouette hint hung on the target.</summary>
    public BubbleDragAndDropBaseOutline? OutlineHint { get; set; }

    public override BubbleDragAndDropBaseOutline? Outline => OutlineHint;
}
