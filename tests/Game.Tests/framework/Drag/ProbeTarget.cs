using LittleCity.Framework.Drag;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Drag;

/// <summary>A target that accepts the listed identifiers and writes every question it is asked to the journal.</summary>
public sealed class ProbeTarget(TouchJournal journal, string label, params int[] accepts) : AbstractDragAndDropTarget<int>
{
    public string Label { get; } = label;

    public override bool Compare(int id)
    {
        journal.Lines.Add($"{Label}.compare {id}");
        return accepts.Contains(id);
    }
}
