using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Services.DebugTools;

/// <summary>Makes the panel's widgets from their templates, each injected and on the panel's layer.</summary>
public sealed class DebugFactory
{
    [Inject]
    private EngineRuntime _runtime = null!;

    /// <summary>
    /// The panel's own object, where new widgets are made before they are placed: it outlives scene loads, so a
    /// widget never belongs to the scene that happened to be loaded.
    /// </summary>
    public SceneObject? Holder { get; set; }

    public DebugLabel? CreateLabel(string title, string text)
    {
        var label = Create<DebugLabel>(DebugWidgetTemplates.LabelPath);
        label?.SetTitle(title);
        label?.SetText(text);
        return label;
    }

    public DebugSeparatorLabel? CreateSeparator(string title)
    {
        var separator = Create<DebugSeparatorLabel>(DebugWidgetTemplates.SeparatorPath);
        separator?.SetTitle(title);
        return separator;
    }

    public DebugModuleButton? CreateModuleButton() => Create<DebugModuleButton>(DebugWidgetTemplates.ModuleButtonPath);

    public DebugBaseButton? CreateBaseButton() => Create<DebugBaseButton>(DebugWidgetTemplates.BaseButtonPath);

    /// <summary>A smaller button for the game-action strip.</summary>
    public DebugBaseButton? CreateActionButton() => Create<DebugBaseButton>(DebugWidgetTemplates.ActionButtonPath);

    public DebugBaseDropDown? CreateBaseDropDown() => Create<DebugBaseDropDown>(DebugWidgetTemplates.DropDownPath);

    public DebugTextField? CreateTextField() => Create<DebugTextField>(DebugWidgetTemplates.TextFieldPath);

    private T? Create<T>(string path) where T : Component
    {
        var widget = _runtime.Templates.Instantiate<T>(path, Holder);
        widget?.SceneObject.SetLayerRecursively(DebugLook.Layer);
        return widget;
    }
}
