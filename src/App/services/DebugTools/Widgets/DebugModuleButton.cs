/*
 * Ties a list button to one module: a click asks the panel's module view to show it, and the
 * module's own show and hide events set the colour, so the highlight also follows changes made
 * without a click.
 */
using System.Numerics;
using LittleCity.Engine.Rendering;

namespace LittleCity.Services.DebugTools;

/// <summary>A module's button in the panel's module list: light green while its module is shown.</summary>
public sealed class DebugModuleButton : AbstractDebugButton
{
    public static readonly Vector4 ActiveColor = new(0.85f, 1, 0.66f, 1);

    public static readonly Vector4 InactiveColor = Vector4.One;

    private DebugPanel? _panel;
    private AbstractDebugModule? _debugModule;

    public SpriteRenderer? Image { get; set; }

    public AbstractDebugModule? Module => _debugModule;

    public void Init(DebugPanel panel, AbstractDebugModule module)
    {
        _panel = panel;
        _debugModule = module;
        // Each Init adds handlers, so call it once per button, before the module is first shown.
        module.OnShow += () => SetColor(ActiveColor);
        module.OnHide += () => SetColor(InactiveColor);
        SetLabel(module.ModuleName);
    }

    public override void Click()
    {
        if (_panel != null && _debugModule != null) _panel.ModuleView?.Show(_debugModule);
    }

    private void SetColor(Vector4 color)
    {
        if (Image != null) Image.Color = color;
    }
}
