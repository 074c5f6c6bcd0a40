using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Bubble.Example;

/// <summary>
/// The example's options: which kind of item the play scene deals. The flags live for the whole run and are
/// read when the play scene starts.
/// </summary>
public sealed class BubbleDragAndDropSettings : Component
{
    /// <summary>Items show a separate preview picture in the bubble.</summary>
    public static bool Preview { get; set; } = true;

    /// <summary>Items hang an outline on their target.</summary>
    public static bool Outline { get; set; } = true;

    /// <summary>A wrong drop returns the item to the bubble (else it vanishes and reappears).</summary>
    public static bool ReturnToBubble { get; set; }

    /// <summary>A drag hides the whole bubble (else only the preview).</summary>
    public static bool HideBubble { get; set; } = true;

    /// <summary>Every outline is hung at the start instead of one by one.</summary>
    public static bool AllOutlines { get; set; }
}
