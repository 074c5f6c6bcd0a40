using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Bubble.Example;

/// <summary>The item templates the example deals for one combination of the item settings.</summary>
public sealed class DragAndDropPreset : Component
{
    public bool Preview { get; set; } = true;

    public bool Outline { get; set; } = true;

    public bool ReturnToBubble { get; set; }

    public bool HideBubble { get; set; } = true;

    /// <summary>Template paths of the items; each root carries a <see cref="BubbleDragAndDropBaseItem"/>.</summary>
    public List<string> Items { get; } = new();

    /// <summary>True when this preset matches the current <see cref="BubbleDragAndDropSettings"/>.</summary>
    public bool IsOn =>
        Preview == BubbleDragAndDropSettings.Preview && Outline == BubbleDragAndDropSettings.Outline &&
        ReturnToBubble == BubbleDragAndDropSettings.ReturnToBubble && HideBubble == BubbleDragAndDropSettings.HideBubble;
}
