/*
 * Switches the page area between modules, keeping at most one current so that the outgoing page is
 * hidden before the next is shown.
 */
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>The panel's page area: shows one module at a time under its title.</summary>
public sealed class DebugModuleView : Component
{
    public ScrollRectBuilder? ScrollRectBuilder { get; set; }

    public Label? ModuleTitleLabel { get; set; }

    public AbstractDebugModule? CurrentModule { get; private set; }

    public void Show(AbstractDebugModule module)
    {
        // Showing the current module again changes nothing, so its scroll position stays and
        // OnShow is not raised twice.
        if (module == CurrentModule) return;
        Hide();
        if (ModuleTitleLabel != null) ModuleTitleLabel.Text = module.ModuleName;
        ScrollRectBuilder?.Reset();
        ScrollRectBuilder?.Rebuild(module.GetLength());
        CurrentModule = module;
        module.Show();
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        CurrentModule?.Hide();
        CurrentModule = null;
        SceneObject.SetActive(false);
    }
}
