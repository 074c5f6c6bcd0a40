using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Drag;

/// <summary>A place that drag-and-drop items can be dropped on: it says which item identifiers it accepts.</summary>
/// <remarks>Passive: the item finds it under itself, asks <see cref="Compare"/> and places itself.</remarks>
public abstract class AbstractDragAndDropTarget<T> : Component
{
    /// <summary>Whether an item with identifier <paramref name="id"/> may be dropped here.</summary>
    public abstract bool Compare(T id);
}
