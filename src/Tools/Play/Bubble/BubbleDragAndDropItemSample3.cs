using LittleCity.Play.Bubble;
namespace LittleCity.Tools.Play.Bubble;

/// <summary>The example's item with a preview; a right drop places it on the target.</summary>
public sealed class BubbleDragAndDropItemSample3 : BubbleDragAndDropItemWithPreview
{
    public int ItemId { get; set; }

    protected override int _id => ItemId;

    protected override void OnTargetPlace(BubbleDragAndDropTarget target) => target.PlaceItem(this);
}
