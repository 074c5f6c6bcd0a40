/*
 * Builds the notification request popup in code. Register files Build under Path in the runtime's
 * templates, and Build fills the root it is given: a PopupPush on the root, and a window child
 * that carries the frame, title, bell and both answer buttons. The buttons' own components do the
 * logging and closing.
 */
using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Popups.ExitConfirm;
using LittleCity.Framework.Scenes;

namespace LittleCity.Services.Notifications;

/// <summary>The notification request popup's template: the window with the question, a smiling bell, and the tick (yes) and cross (no).</summary>
public static class PopupPushTemplate
{
    public const string Path = "Popups/PopupPush";

    public const string BellSprite = "Popups/bell";

    public const string TitleKey = "Popup.Push.Title";

    /// <summary>
    /// Mirrors NoPosition about x = 0, so the buttons sit 2.3 to either side; change both together
    /// to keep the row centred.
    /// </summary>
    public static readonly Vector3 YesPosition = new(-2.3f, -1.7f, -0.3f);
    public static readonly Vector3 NoPosition = new(2.3f, -1.7f, -0.3f);

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    public static void Build(SceneObject root)
    {
        // The sound flags are set in the initializer, so they already hold when AddComponent
        // receives the popup.
        var popup = root.AddComponent(new PopupPush { IsShowSound = true, IsHideSound = true });
        popup.Settings.CameraFit = CameraAutoScale.FitVisible;
        var window = root.CreateChild("Window");
        window.AddComponent(new SpriteRenderer { Sprite = root.Engine.Render.Sprites.Get(PopupWindowTemplate.FrameSprite) });
        popup.Window = window;

        SceneParts.Title(window, TitleKey, new Vector3(0, 2.05f, -0.2f), 46, PopupCamera.PopupLayer, 10, maxWidth: 7.8f);
        SceneParts.Picture(window, BellSprite, new Vector3(0, -0.15f, -0.2f), 1, PopupCamera.PopupLayer, 4);
        // This button's OnStart also logs the popup's opening, so removing it would lose that
        // event along with the agreement.
        PopupWindowTemplate.RoundButton(window, "YesButton", PopupExitConfirmTemplate.YesSprite, YesPosition, 0.75f, 0.8f).AddComponent(new SubmitPushRequestButton());
        PopupWindowTemplate.RoundButton(window, "NoButton", PopupExitConfirmTemplate.NoSprite, NoPosition, 0.75f, 0.8f).AddComponent(new RefusalPushRequestButton());
    }
}
