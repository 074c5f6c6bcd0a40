using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Bubble.Example;

/// <summary>
/// The example's options: which kind of item the play scene deals. The flags live for the whole run and are
/// read when the play scene starts; on its first frame every switch shows its flag, and when the screen goes
/// every flag takes its switch's state.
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

    public BubbleSettingToggle? PreviewSettings { get; set; }

    public BubbleSettingToggle? OutlineSettings { get; set; }

    public BubbleSettingToggle? ReturnSettings { get; set; }

    public BubbleSettingToggle? HideSettings { get; set; }

    public BubbleSettingToggle? AllOutlineSettings { get; set; }

    protected override void OnStart()
    {
        if (PreviewSettings != null) PreviewSettings.IsOn = Preview;
        if (OutlineSettings != null) OutlineSettings.IsOn = Outline;
        if (ReturnSettings != null) ReturnSettings.IsOn = ReturnToBubble;
        if (HideSettings != null) HideSettings.IsOn = HideBubble;
        if (AllOutlineSettings != null) AllOutlineSettings.IsOn = AllOutlines;
    }

    protected override void OnDeactivate()
    {
        Preview = PreviewSettings?.IsOn ?? Preview;
        Outline = OutlineSettings?.IsOn ?? Outline;
        ReturnToBubble = ReturnSettings?.IsOn ?? ReturnToBubble;
        HideBubble = HideSettings?.IsOn ?? HideBubble;
        AllOutlines = AllOutlineSettings?.IsOn ?? AllOutlines;
    }
}
