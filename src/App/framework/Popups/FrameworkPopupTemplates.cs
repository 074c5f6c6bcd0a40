using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups.ExitConfirm;
using LittleCity.Framework.Popups.Language;

namespace LittleCity.Framework.Popups;

/// <summary>Registers the framework's own popup templates: the exit confirmation and the language choice.</summary>
public static class FrameworkPopupTemplates
{
    public static void Register(EngineRuntime runtime)
    {
        PopupExitConfirmTemplate.Register(runtime);
        PopupLanguageTemplate.Register(runtime);
    }
}
