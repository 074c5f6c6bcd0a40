using LittleCity.Framework.Data;
using LittleCity.Framework.Scenes;

namespace LittleCity.Services.Logo;

/// <summary>The start scene's controller: runs the start screens from the first frame, then loads the main menu behind the loading screen.</summary>
public sealed class LogoSceneController : AbstractSceneController
{
    public LogoController? LogoController { get; set; }

    protected override void OnStart()
    {
        if (LogoController == null)
        {
            OnLogoEnd();
            return;
        }
        LogoController.OnEnd += OnLogoEnd;
        LogoController.ShowNextWindow(null);
    }

    private void OnLogoEnd()
    {
        if (LogoController != null) LogoController.OnEnd -= OnLogoEnd;
        LevelChanger.StartLoadLevel(LevelId.MainMenu, true);
    }
}
