using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Saves;

namespace LittleCity.Game.Tests.Framework.Dialogs;

/// <summary>
/// The whole app booted on a scene, with a plain window popup (a close button that appears after its delay)
/// under the shipped "Settings" record, and short ways to reach the open system dialog.
/// </summary>
internal sealed class DialogAppFixture : IDisposable
{
    public DialogAppFixture(LevelId scene, string lang = "en_US.UTF-8")
    {
        App = new AppFixture().Boot(scene.ToString(), lang);
        // The map's first-launch intro would hold the input; the dialogs are tried on a map seen before.
        App.App.Resolve<LittleCity.Game.Saves.SavesService>()!.PreviewShowed = true;
        App.Runtime.Templates.Register("Popups/PopupSettings", root =>
            PopupWindowTemplate.AddWindow(root, root.AddComponent<PopupScreenWindow>()));
        App.Host.Advance(0.5);
        // The map opens the choose-house popup on its ordinary start; the dialog cases begin with no popup.
        while (Popups.Popups.Count > 0) Popups.RemovePopupFromStack(0);
    }

    public AppFixture App { get; }

    public HeadlessHost Host => App.Host;

    public PopupManager Popups => App.App.Resolve<PopupManager>()!;

    public ISystemDialogService Dialogs => App.App.Resolve<ISystemDialogService>()!;

    public ApplicationControl Application => App.Runtime.Services.App;

    /// <summary>The card on screen, or null when none is.</summary>
    public SystemDialogView? Card => App.Runtime.Find<SystemDialogView>();

    public SystemDialogView OpenCard => Card ?? throw new Xunit.Sdk.XunitException("no dialog is open");

    public void Back(double thenSeconds = 0.5)
    {
        Host.PressBack();
        Host.Advance(thenSeconds);
    }

    /// <summary>Taps the screen where the card's camera shows <paramref name="item"/>, with real pointer events.</summary>
    public void Tap(UiItem item) => Host.Tap(OpenCard.Camera!.WorldToScreen(item.SceneObject.Position));

    public void Dispose() => App.Dispose();
}
