using LittleCity.Framework.Popups;
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Touch;

namespace LittleCity.Framework.Popups.ExitConfirm;

/// <summary>
/// The exit confirmation's template: a small house-style window with a house and a question badge, and under them
/// the green tick (leave) and the red cross (stay, the popup's close button).
/// </summary>
/// <remarks>The close button is there at once, so both answers work from the first moment.</remarks>
public static class PopupExitConfirmTemplate
{
    public const string Path = "Popups/PopupExitConfirm";

    public const string YesSprite = "Popups/button_yes";
    public const string NoSprite = "Popups/button_no";
    public const string QuestionSprite = "Popups/question_badge";
    public const string HouseSprite = "Common/house_small";

    /// <summary>The window's scale: the frame picture at three quarters of its size.</summary>
    public const float WindowScale = 0.75f;

    /// <summary>Seconds before the cross appears: none, the child may answer at once.</summary>
    public const float CloseButtonDelay = 0;

    /// <summary>Where the two answers sit on the window (before its scale).</summary>
    public static readonly Vector3 YesPosition = new(-1.75f, -1.55f, -0.2f);

    public static readonly Vector3 NoPosition = new(1.75f, -1.55f, -0.2f);

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    /// <summary>Builds the template on <paramref name="root"/>.</summary>
    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent(new PopupExitConfirm { CloseButtonShowTime = CloseButtonDelay });
        popup.Settings.CameraFit = CameraAutoScale.FitVisible;
        var window = root.CreateChild("Window");
        window.LocalScale = new Vector3(WindowScale, WindowScale, 1);
        window.AddComponent(new SpriteRenderer { Sprite = Get(root, PopupWindowTemplate.FrameSprite) });
        popup.Window = window;

        Picture(window, "House", HouseSprite, new Vector3(0, 0.95f, -0.1f), 2).SceneObject.LocalScale = new Vector3(1.2f, 1.2f, 1);
        Picture(window, "Question", QuestionSprite, new Vector3(1.7f, 2.0f, -0.15f), 4);

        var yes = Answer(window, "YesButton", YesSprite, YesPosition);
        yes.AddComponent(new PopupExitConfirmButton { PopupExit = popup });
        var no = Answer(window, "NoButton", NoSprite, NoPosition);
        no.AddComponent(new PopupCloseButton());
        popup.CloseButton = no;
    }

    private static SceneObject Answer(SceneObject window, string name, string sprite, Vector3 position) =>
        PopupWindowTemplate.RoundButton(window, name, sprite, position, 0.9f);

    private static SpriteRenderer Picture(SceneObject parent, string name, string sprite, Vector3 position, int order)
    {
        var obj = parent.CreateChild(name);
        obj.LocalPosition = position;
        return obj.AddComponent(new SpriteRenderer { Sprite = Get(parent, sprite), SortingOrder = order });
    }

    private static Engine.Graphics.Sprite? Get(SceneObject anyObject, string sprite) => anyObject.Engine.Render.Sprites.Get(sprite);
}
