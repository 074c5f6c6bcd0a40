namespace LittleCity.Services.DebugTools;

/// <summary>The panel's own open or close control: a tap opens (or closes) the panel view.</summary>
public sealed class DebugPanelOpenButton : DebugClickable
{
    public DebugPanel? Panel { get; set; }

    /// <summary>True to open the view, false to close it.</summary>
    public bool Opens { get; set; } = true;

    protected override void OnClicked() => Panel?.SetState(Opens);
}
