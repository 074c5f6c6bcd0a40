using LittleCity.Framework.Drag;

namespace LittleCity.Game.Washing;

/// <summary>A hit area on the washing vehicle that every washing tool works on (tool id <see cref="ToolId"/>).</summary>
public class WheelbyWashingWheelbyTarget : AbstractDragAndDropTarget<int>
{
    /// <summary>The id every washing tool carries.</summary>
    public const int ToolId = 1;

    public override bool Compare(int id) => id == ToolId;
}
