using System.Numerics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Build;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Scenes;
using LittleCity.Services.About;
using LittleCity.Services.Logo;
using LittleCity.Services.Logo.DefaultScreens.Age;

namespace LittleCity.Game.Tests.Services.Logo;

/// <summary>The whole app started on the start scene with nothing answered yet, and taps where the interface camera shows things.</summary>
internal sealed class StartScreensFixture : IDisposable
{
    public StartScreensFixture(AppFixture? app = null, BuildType buildType = BuildType.Freemium, string lang = "en_US.UTF-8",
        GlobalInstaller? installer = null)
    {
        App = (app ?? new AppFixture()).Boot(nameof(LevelId.Logo), lang, installer: installer, startScreensAnswered: false);
        // The windows ask their build type on the first frame, which has not run yet.
        foreach (var window in Controller.LogoWindows)
        {
            window.BuildType = buildType;
            window.OnEnd += () => Ended.Add(window.GetType().Name);
        }
    }

    public AppFixture App { get; }

    public LogoController Controller => App.Runtime.Find<LogoController>()!;

    public WindowVerifyAge AgeWindow => Controller.LogoWindows.OfType<WindowVerifyAge>().Single();

    public AgeInputView AgeInput => AgeWindow.AgeInputView!;

    public WindowAskForConsent Consent => Controller.LogoWindows.OfType<WindowAskForConsent>().Single();

    public WindowsTermsOfUse Terms => Controller.LogoWindows.OfType<WindowsTermsOfUse>().Single();

    public COPPA Coppa => App.App.Resolve<COPPA>()!;

    public AbstractLogoWindow? Current => Controller.CurrentWindow;

    /// <summary>The type names of the windows that ended, in order.</summary>
    public List<string> Ended { get; } = [];

    /// <summary>Runs until <paramref name="window"/> is the one showing.</summary>
    public void RunUntilShowing(AbstractLogoWindow window) =>
        Assert.True(App.Host.RunUntil(() => Current == window, 600), $"never showed {window.GetType().Name}; showing {Current?.GetType().Name}");

    public void TapKey(int digit) => Tap(App.Runtime.FindAll<AgeInputButton>().Single(k => k.Number == digit).SceneObject);

    public void TapAccept() => Tap(App.Runtime.Find<AgeAcceptButton>()!.SceneObject);

    public void TapReset() => Tap(App.Runtime.Find<AgeResetButton>()!.SceneObject);

    public void TapTermsAccept() => Tap(App.Runtime.FindAll<ButtonAccept>().Single(b => b.LogoWindow == Terms).SceneObject);

    /// <summary>A real pointer tap where the interface camera shows <paramref name="obj"/>.</summary>
    public void Tap(SceneObject obj)
    {
        App.Host.Tap(ScreenPoint(obj));
        App.Host.Advance(0.1);
    }

    public Vector2 ScreenPoint(SceneObject obj) => App.Runtime.Find<SceneCameras>()!.UiCamera!.Camera.WorldToScreen(obj.Position);

    public void Dispose() => App.Dispose();
}
