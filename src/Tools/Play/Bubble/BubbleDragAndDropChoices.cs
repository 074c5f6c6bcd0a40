using LittleCity.Play.Bubble;
namespace LittleCity.Tools.Play.Bubble;

/// <summary>
/// Which kind of item the example's play scene deals: chosen on the options screen, kept for the whole run (one
/// per app, bound by the tool scenes' installer) and read when the play scene starts.
/// </summary>
public sealed class BubbleDragAndDropChoices
{
    /// <summary>Items show a separate preview picture in the bubble.</summary>
    public bool Preview { get; set; } = true;

    /// <summary>Items hang an outline on their target.</summary>
    public bool Outline { get; set; } = true;

    /// <summary>A wrong drop returns the item to the bubble (else it vanishes and reappears).</summary>
    public bool ReturnToBubble { get; set; }

    /// <summary>A drag hides the whole bubble (else only the preview).</summary>
    public bool HideBubble { get; set; } = true;

    /// <summary>Every outline is hung at the start instead of one by one.</summary>
    public bool AllOutlines { get; set; }

    public override string ToString() =>
        $"preview {Preview}, outline {Outline}, return {ReturnToBubble}, hide {HideBubble}";
}
