using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Bubble;

/// <summary>A bubble item with a preview picture for the bubble and an outline for the target.</summary>
public abstract class BubbleDragAndDropItemWithPreviewAndOutline : BubbleDragAndDropBaseItem
{
    /// <summary>The picture shown in the bubble instead of the item.</summary>
    public SceneObject? PreviewPicture { get; set; }

    public override SceneObject? Preview => PreviewPicture;

    /// <summary>The silhouette hint hung on the target.</summary>
    public BubbleDragAndDropBaseOutline? OutlineHint { get; set; }

    public override BubbleDragAndDropBaseOutline? Outline => OutlineHint;
}
