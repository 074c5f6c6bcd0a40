using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>The app on the main menu with one of the player popups open, taps through the popup camera, and the rate and push analytics seen.</summary>
internal sealed class PlayerPopupFixture : IDisposable
{
    public PlayerPopupFixture(PopupId popup, bool online = true, string lang = "en_US.UTF-8")
    {
        if (online) App.Http.Online();
        App.Boot(nameof(LevelId.MainMenu), lang);
        App.RunUntilScene(nameof(LevelId.MainMenu));
        App.App.Resolve<IDebugService>()!.OnRawLog += m =>
        {
            if (m.Message.Contains("CR_PUSH_RATE=", StringComparison.Ordinal)) Actions.Add(m.Message[(m.Message.IndexOf('=') + 1)..].TrimEnd(')'));
        };
        Popups.ShowPopup(popup);
        App.Host.Advance(1);
    }

    public AppFixture App { get; } = new();

    public PopupManager Popups => App.App.Resolve<PopupManager>()!;

    /// <summary>The rate and push actions sent, as "Rate-Open".</summary>
    public List<string> Actions { get; } = new();

    public bool IsOpen => Popups.IsAnyPopupsOpened;

    public SystemDialogView? Dialog => App.Runtime.Find<SystemDialogView>() is { IsClosed: false } view ? view : null;

    public T Find<T>() where T : Component => App.Runtime.Find<T>() ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name}");

    public SceneObject Object(string name) =>
        App.Runtime.FindAll<UiItem>().Select(i => i.SceneObject).FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy)
        ?? throw new Xunit.Sdk.XunitException($"no active {name}");

    /// <summary>A real pointer tap where the popup camera shows <paramref name="obj"/>, then <paramref name="seconds"/> of play.</summary>
    public void Tap(SceneObject obj, double seconds = 1)
    {
        App.Host.Tap(Popups.PopupCamera!.Camera!.WorldToScreen(obj.Position));
        App.Host.Advance(seconds);
    }

    /// <summary>A real tap on the open dialog's button <paramref name="index"/>.</summary>
    public void TapDialog(int index)
    {
        var card = Dialog ?? throw new Xunit.Sdk.XunitException("no dialog is open");
        App.Host.Tap(card.Camera!.WorldToScreen(card.Buttons[index].SceneObject.Position));
        App.Host.Advance(0.5);
    }

    public void Dispose() => App.Dispose();
}
