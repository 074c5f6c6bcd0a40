using LittleCity.Play.Bubble;

namespace LittleCity.Game.Tests.Play.Bubble;

/// <summary>A plain bubble item whose identifier is set by the test; a right drop places it on the target.</summary>
public sealed class PlainProbeItem : BubbleDragAndDropItem
{
    public int ProbeId { get; set; }

    public List<string> Journal { get; set; } = new();

    protected override int _id => ProbeId;

    protected override void OnTargetPlace(BubbleDragAndDropTarget target)
    {
        Journal.Add($"placed {ProbeId}");
        target.PlaceItem(this);
    }

    protected override void SoundRightPlace() => Journal.Add("sound right");

    protected override void SoundWrongPlace() => Journal.Add($"sound wrong, drag {(DragEnabled ? "on" : "off")}");
}

/// <summary>A bubble item with a preview picture.</summary>
public sealed class PreviewProbeItem : BubbleDragAndDropItemWithPreview
{
    public int ProbeId { get; set; }

    protected override int _id => ProbeId;

    protected override void OnTargetPlace(BubbleDragAndDropTarget target) => target.PlaceItem(this);
}

/// <summary>A target that accepts one identifier.</summary>
public sealed class ProbeBubbleTarget : BubbleDragAndDropTarget
{
    public int Accepts { get; set; }

    public override bool Compare(int id) => id == Accepts;
}
