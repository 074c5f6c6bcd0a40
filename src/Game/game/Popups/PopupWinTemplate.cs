/*
 * Builds the object tree of the win popup: the framed window, its decoration, the close button and
 * the cross-promotion button. Register stores Build under Path, and Build fills the given root,
 * linking the window and both buttons to the PopupWin component. That component plays the sound
 * and runs the close callback; only the layout is set here.
 */
using LittleCity.Ads.Ovra.Data;
using System.Numerics;
using LittleCity.Ads.Crosspromo;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;

namespace LittleCity.Game.Popups;

/// <summary>The win popup's template: the house-style window with a ribbon, a finished house among stars, and its close button.</summary>
public static class PopupWinTemplate
{
    public const string Path = "Popups/PopupWin";

    public const string House = "Common/house_small";

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    private static void Build(SceneObject root)
    {
        var popup = root.AddComponent(new PopupWin());
        popup.Settings.CameraFit = CameraAutoScale.FitVisible;
        var window = root.CreateChild("Window");
        popup.Window = window;
        window.AddComponent(new SpriteRenderer { Sprite = ProgressPopupArt.Get(root, PopupWindowTemplate.FrameSprite) });
        ProgressPopupArt.Picture(window, "Ribbon", ProgressPopupArt.Ribbon, new Vector3(0, 2.95f, -0.1f), 4);

        var house = ProgressPopupArt.Picture(window, "House", House, new Vector3(0, -0.45f, -0.1f), 2).SceneObject;
        house.LocalScale = new Vector3(1.25f, 1.25f, 1);
        // The stars form two pairs mirrored about x = 0, so moving one means changing the sign of
        // x for its partner.
        Star(window, new Vector3(-2.75f, 1.0f, -0.1f), 1.5f);
        Star(window, new Vector3(2.75f, 1.0f, -0.1f), 1.5f);
        Star(window, new Vector3(-3.25f, -1.35f, -0.1f), 1.05f);
        Star(window, new Vector3(3.25f, -1.35f, -0.1f), 1.05f);

        var close = window.CreateChild("CloseButton");
        close.LocalPosition = PopupWindowTemplate.CloseButtonPosition;
        close.AddComponent(new SpriteRenderer { Sprite = ProgressPopupArt.Get(root, PopupWindowTemplate.CloseButtonSprite), SortingOrder = 10 });
        close.AddComponent(new CircleHitArea { Radius = 0.6f });
        close.AddComponent<UiItem>();
        // Its constructor replaces the click sound, so no sound has to be set here.
        close.AddComponent<PopupWinCloseButton>();
        popup.CloseButton = close;

        // PopupWin.OnStart asks it to check for showing once CompletedSmallCycles exceeds two,
        // that is, from the third finished house.
        popup.CrosspromoIcon = CrosspromoIconButtonTemplate.Build(window, new Vector3(-3.7f, -2.3f, -0.3f), CrosspromoIconType.WinPopup, 1.6f);
    }

    /// <summary>
    /// Scales only x and y; z stays 1.
    /// </summary>
    private static void Star(SceneObject window, Vector3 position, float scale) =>
        ProgressPopupArt.Picture(window, "Star", ProgressPopupArt.Star, position, 3).SceneObject.LocalScale = new Vector3(scale, scale, 1);
}
