using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>One layout of the open panel (portrait or landscape): module list, module view, action strip, log view.</summary>
public sealed class PanelView : Component
{
    public ModulesListScrollableObject? ModulesListScrollableObject { get; set; }

    public DebugModuleView? ModuleView { get; set; }

    public DebugGameActions? GameActions { get; set; }

    public DebugLogView? LogView { get; set; }

    /// <summary>The ads page's zone view.</summary>
    public AdsPanelData? AdsPanelData { get; set; }

    public FpsMetre? FpsMetre { get; set; }

    /// <summary>The analytics lines shown over the game, on a white background whose alpha testers set.</summary>
    public DebugLogView? AnalyticsOverlay { get; set; }

    public Engine.Rendering.SpriteRenderer? AnalyticsOverlayBackground { get; set; }
}
