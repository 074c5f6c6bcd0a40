using LittleCity.Play.Bubble;
namespace LittleCity.Tools.Play.Bubble;

/// <summary>The example's target: accepts the one item id it is given.</summary>
public sealed class BubbleDragAndDropTargetSample : BubbleDragAndDropTarget
{
    public int TargetId { get; set; }

    public override bool Compare(int id) => id == TargetId;
}
