using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Popups;

/// <summary>Registers the game's popup templates: the progress popup and the win popup.</summary>
public static class ProgressPopupTemplates
{
    public static void Register(EngineRuntime runtime)
    {
        PopupProgressTemplate.Register(runtime);
        PopupWinTemplate.Register(runtime);
    }
}
