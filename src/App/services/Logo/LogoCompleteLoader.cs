using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Scenes;

namespace LittleCity.Services.Logo;

/// <summary>Runs the start screens as soon as it is created and then loads <see cref="LevelId"/>; a scene uses this or the scene controller's own ending, not both.</summary>
public sealed class LogoCompleteLoader : Component
{
    [Inject]
    private LevelChanger _levelChanger = null!;

    public LogoController? LogoController { get; set; }

    public LevelId LevelId { get; set; } = LevelId.MainMenu;

    public bool WithScreenLogo { get; set; } = true;

    protected override void OnCreate()
    {
        if (LogoController == null) return;
        LogoController.OnEnd += LoadMainMenu;
        LogoController.ShowNextWindow(null);
    }

    private void LoadMainMenu()
    {
        if (LogoController != null) LogoController.OnEnd -= LoadMainMenu;
        _levelChanger.StartLoadLevel(LevelId, WithScreenLogo);
    }
}
