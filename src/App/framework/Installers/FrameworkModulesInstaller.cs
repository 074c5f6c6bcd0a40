using LittleCity.Engine.Composition;
using LittleCity.Framework.Data;
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Input;
using LittleCity.Framework.Paging;

namespace LittleCity.Framework.Installers;

/// <summary>
/// The framework's own per-app modules over the engine's input: the global input block, the UI toolkit's input
/// manager and the layer of open system dialogs.
/// </summary>
/// <remarks>
/// Each is one instance made at once, in this order, so that it takes its place in the frame (the dialog
/// layer takes the back key before the UI dispatch, the toolkit runs after it) before any scene starts.
/// </remarks>
public static class FrameworkModulesInstaller
{
    public static void Install(DiContainer container)
    {
        container.Bind<InputBlockManager>().AsSingle().NonLazy();
        container.Bind<KitUiManager>().AsSingle().NonLazy();
        container.Bind<SystemDialogLayer>().AsSingle().NonLazy();
    }
}
