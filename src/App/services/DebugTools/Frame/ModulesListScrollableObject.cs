using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>The panel's list of module buttons.</summary>
public sealed class ModulesListScrollableObject : AbstractScrollableObject
{
    public ScrollRectBuilder? ScrollRectBuilder { get; set; }

    public DebugFactory? Factory { get; set; }

    public override SceneObject? RootObject => ScrollRectBuilder?.Content;

    protected override bool AlongWidth => ScrollRectBuilder?.AlongWidth ?? false;

    /// <summary>For each module in order: its button, the module's own start, then the button's.</summary>
    public void Init(IReadOnlyList<AbstractDebugModule> modules)
    {
        if (Panel == null || Factory == null) return;
        foreach (var module in modules)
        {
            var button = Factory.CreateModuleButton();
            module.Init(Panel, Factory);
            if (button == null) continue;
            button.Init(Panel, module);
            AddItem(button);
        }
        ScrollRectBuilder?.Rebuild(ItemsLength());
    }
}
