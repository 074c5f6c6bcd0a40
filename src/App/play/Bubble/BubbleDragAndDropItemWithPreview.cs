using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Bubble;

/// <summary>A bubble item with a separate preview picture shown in the bubble.</summary>
public abstract class BubbleDragAndDropItemWithPreview : BubbleDragAndDropBaseItem
{
    /// <summary>The picture shown in the bubble instead of the item.</summary>
    public SceneObject? PreviewPicture { get; set; }

    public override SceneObject? Preview => PreviewPicture;
}
