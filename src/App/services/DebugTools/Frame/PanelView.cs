using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>One layout of the open panel (portrait or landscape): module list, module view, action strip, log view.</summary>
public sealed class PanelView : Component
{
    public ModulesListScrollableObject? ModulesListScrollableObject { get; set; }

    public DebugModuleView? ModuleView { get; set; }

    public DebugGameActions? GameActions { get; set; }

    public DebugLogView? LogView { get; set; }

    public FpsMetre? FpsMetre { get; set; }
}
