using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Game;
using LittleCity.Services.DebugTools;

namespace LittleCity.Game.Tests.Services.DebugTools;

/// <summary>The whole app booted on a scene, with helpers that reach the debug panel through real pointer events.</summary>
internal sealed class DebugPanelAppFixture : IDisposable
{
    public DebugPanelAppFixture(string scene = "MainMenu", bool portrait = false)
    {
        App = new AppFixture();
        App.Boot(scene, installer: portrait ? new PortraitInstaller(App.Host.Services.Screen) : null);
        App.Host.RunFrames(3);
    }

    /// <summary>Over an app another fixture booted; that fixture disposes it.</summary>
    public DebugPanelAppFixture(AppFixture bootedApp) => App = bootedApp;

    public AppFixture App { get; }

    public DebugPanel Panel => App.App.Resolve<DebugPanel>()!;

    public Vector2 ScreenPoint(SceneObject obj) => Panel.Camera!.WorldToScreen(obj.Position);

    /// <summary>A real tap where the panel's camera shows <paramref name="obj"/>.</summary>
    public void Tap(SceneObject obj)
    {
        App.Host.Tap(ScreenPoint(obj));
        App.Host.RunFrames(2);
    }

    /// <summary>A real press held on <paramref name="obj"/> for <paramref name="seconds"/>, then released.</summary>
    public void Hold(SceneObject obj, double seconds)
    {
        var point = ScreenPoint(obj);
        App.Host.PointerDown(point);
        App.Host.Advance(seconds);
        App.Host.PointerUp(point);
        App.Host.RunFrames(2);
    }

    /// <summary>A tap on the field, the typing, then Enter, as a tester does on the keyboard.</summary>
    public void TypeInto(DebugTextField field, string typed)
    {
        Tap(field.SceneObject);
        App.Host.TypeText(typed);
        App.Host.Step();
        App.Host.KeyDown(Key.Enter);
        App.Host.Step();
        App.Host.KeyUp(Key.Enter);
        App.Host.Step();
    }

    public SceneObject Activation => Find("ActivationButton");

    public SceneObject OpenTab => Find("OpenTab");

    public SceneObject CloseButton => Panel.SceneObject.DepthFirst().First(o => o.Name == "CloseButton" && o.ActiveInHierarchy);

    public AbstractDebugModule Module(string name) => Panel.Modules.Single(m => m.ModuleName == name);

    public DebugModuleButton ModuleButton(string name) =>
        App.Runtime.FindAll<DebugModuleButton>().Single(b => b.Module?.ModuleName == name);

    public void Dispose() => App.Dispose();

    // Turns the screen upright while the app binds its services, before the panel chooses its view.
    private sealed class PortraitInstaller(Screen screen) : LittleCityInstaller
    {
        protected override void InstallCommon()
        {
            screen.Set(720, 1280);
            base.InstallCommon();
        }
    }

    private SceneObject Find(string name) => Panel.SceneObject.DepthFirst().Single(o => o.Name == name);
}
