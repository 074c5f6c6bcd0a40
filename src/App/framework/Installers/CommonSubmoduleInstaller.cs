using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;
using LittleCity.Framework.AppTime;
using LittleCity.Framework.Device;
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.FrameRate;
using LittleCity.Framework.GraphicPlatforms;
using LittleCity.Framework.TextInput;
using LittleCity.Framework.Vibration;
using LittleCity.Services.About;
using LittleCity.Services.Debug;

namespace LittleCity.Framework.Installers;

/// <summary>
/// The common services, installed first: system dialogs, the debug log, the team data, then the inline
/// services and the graphic platform. Created by the container for one installation.
/// </summary>
public class CommonSubmoduleInstaller : Installer
{
    public override void InstallBindings()
    {
        InstallSystemDialogs();
        InstallDebug();
        InstallQuintarTeams();
        SwitchOffEngineReporting();
        Container.Bind<COPPA>().AsSingle();
        Container.Bind<AuthorsListHolder>().AsSingle();
        Container.BindInterfacesAndSelfTo<FpsController>().AsSingle().NonLazy();
        Container.Bind<AppInfo>().AsSingle();
        Container.BindInterfacesAndSelfTo<DeviceInfo>().AsSingle();
        Container.BindInterfacesAndSelfTo<VibrationController>().AsSingle();
        Container.BindInterfacesAndSelfTo<AppTimeCounterService>().FromNewComponentOnNewObject().AsSingle();
        InstallTextInput();
        InstallGraphicPlatform();
    }

    protected virtual void InstallSystemDialogs() =>
        Container.Bind<ISystemDialogService>().To<AndroidSystemDialogService>().AsSingle();

    /// <summary><see cref="IDebugService"/>, every interface it extends and its own class, one instance created at once.</summary>
    protected virtual void InstallDebug() => DebugServiceInstaller.Install(Container);

    protected virtual void InstallQuintarTeams() => Container.BindInterfacesAndSelfTo<QuintarTeamHolder>().AsSingle();

    /// <summary>
    /// The text input: the on-screen keyboard's (<see cref="MobileTextInput"/>) where the platform bound a supported
    /// <see cref="IOnScreenKeyboard"/>; else, as on a desktop, the characters typed on the hardware keyboard
    /// (<see cref="EditorTextInput"/>).
    /// </summary>
    protected virtual void InstallTextInput()
    {
        if (Container.TryResolve<IOnScreenKeyboard>() is { IsSupported: true })
            Container.BindInterfacesAndSelfTo<MobileTextInput>().AsSingle();
        else
            Container.BindInterfacesAndSelfTo<EditorTextInput>().AsSingle();
    }

    protected virtual void InstallGraphicPlatform()
    {
        Container.BindInterfacesAndSelfTo<GraphicPlatformController>().AsSingle().NonLazy();
        Container.Bind<PlatformsAtlasesHolder>().AsSingle().NonLazy();
    }

    /// <summary>The engine's own usage analytics, device statistics and performance reporting go off here; this engine collects none, so there is nothing to switch.</summary>
    private static void SwitchOffEngineReporting()
    {
    }
}
