using LittleCity.Engine.Scenes;
using LittleCity.Play.Bubble;

namespace LittleCity.Tools.Play.Bubble;

/// <summary>The item templates the example deals for one combination of the item settings.</summary>
public sealed class DragAndDropPreset : Component
{
    public bool Preview { get; set; } = true;

    public bool Outline { get; set; } = true;

    public bool ReturnToBubble { get; set; }

    public bool HideBubble { get; set; } = true;

    /// <summary>Template paths of the items; each root carries a <see cref="BubbleDragAndDropBaseItem"/>.</summary>
    public List<string> Items { get; } = new();

    /// <summary>True when this preset matches <paramref name="choices"/>.</summary>
    public bool Matches(BubbleDragAndDropChoices choices) =>
        Preview == choices.Preview && Outline == choices.Outline &&
        ReturnToBubble == choices.ReturnToBubble && HideBubble == choices.HideBubble;
}
