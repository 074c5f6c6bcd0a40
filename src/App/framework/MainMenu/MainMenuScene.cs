using System.Numerics;
using LittleCity.Ads.Crosspromo;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Device;
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Scenes;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Framework.MainMenu;

/// <summary>
/// Builds the main menu: the meadow with the sun, trees, a house, a crane and a vehicle, the game's title, the
/// pulsing play button (with its tap hint) that leads to the city map, the quit button top left, the
/// language button top right, the cross-promotion icon bottom left and the mediation test suite's hidden button bottom right.
/// </summary>
/// <remarks>
/// The scene's context has the main menu installer, the back-key installer with the quit button as its
/// close-app item (so the back key offers to quit), the popup factory's installer and the hints' installer.
/// </remarks>
public static class MainMenuScene
{
    public const string SceneName = nameof(LevelId.MainMenu);

    public const string Background = "Backgrounds/meadow";

    public const string PlayButtonSprite = "UI/button_play";

    public const string CloseAppButtonSprite = "UI/button_exit";

    public const string LanguageButtonSprite = "UI/button_language";

    public const string Sun = "MainMenu/sun";

    public const string Tree = "MainMenu/tree";

    public const string Crane = "MainMenu/crane";

    public const string House = "Common/house_small";

    public const string Vehicle = "Vehicles/wheelby_tavo";

    /// <summary>Where the play button leads.</summary>
    public const LevelId PlayLevel = LevelId._010_CityMap;

    /// <summary>The title's widest, in world units: the room between the quit and the language buttons.</summary>
    public const float TitleMaxWidth = 9.4f;

    /// <summary>The play label's widest, in world units: the room between the house and the vehicle.</summary>
    public const float PlayLabelMaxWidth = 4.6f;

    /// <summary>Idle seconds before the hand shows the play button.</summary>
    public const float PlayHintDelay = 7;

    /// <summary>Where the promo icon stands (bottom left) and its width in world units.</summary>
    public static readonly Vector3 CrosspromoIconPosition = new(-5.3f, -2.35f, 0);

    public const float CrosspromoIconScale = 1.5f;

    /// <summary>Registers the scene under <see cref="SceneName"/>, replacing any scene registered under it before.</summary>
    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(SceneName, Build);

    private static void Build(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        var cameras = SceneParts.StandardCameras(root);
        SceneEdges.Landscape(SceneParts.Picture(root, Background, new Vector3(0, 0, 5), 1, SceneLayers.Default, -10), cameras.MainCamera!.Camera);
        Scenery(root);

        SceneParts.Title(root, "MainMenu.Title", new Vector3(0, 2.4f, 0), 88, SceneLayers.Ui, 10, TitleMaxWidth);
        PlayButton(root);
        SceneParts.Title(root, "MainMenu.Play", new Vector3(0, -1.95f, 0), 64, SceneLayers.Ui, 10, PlayLabelMaxWidth);

        var closeApp = SceneParts.Button(root, CloseAppButtonSprite, new Vector3(-5.55f, 2.75f, 0), 1, SceneLayers.Ui, 5);
        closeApp.SceneObject.AddComponent(new CloseAppButton());
        var language = SceneParts.Button(root, LanguageButtonSprite, new Vector3(5.55f, 2.75f, 0), 0.64f, SceneLayers.Ui, 5);
        language.SceneObject.AddComponent(new PopupOpenButton { PopupId = PopupId.Language });
        var ui = cameras.UiCamera!.Camera;
        SceneEdges.Pin(closeApp.SceneObject, KitAnchorPoint.UpperLeft, ui);
        SceneEdges.Pin(language.SceneObject, KitAnchorPoint.UpperRight, ui);
        var crosspromo = CrosspromoIcon(root);
        SceneEdges.Pin(crosspromo.SceneObject, KitAnchorPoint.LowerLeft, ui);

        SceneEdges.Pin(TestSuiteButton(root), KitAnchorPoint.LowerRight, ui);
        Context(scene, root, cameras, closeApp, crosspromo);
    }

    /// <summary>Size of the mediation test suite's hidden button in the bottom right corner.</summary>
    public static readonly Vector2 TestSuiteButtonSize = new(1.2f, 0.8f);

    /// <summary>The mediation test suite's hidden button, bottom right: for testers, the debug panel's activation.</summary>
    private static SceneObject TestSuiteButton(SceneObject root)
    {
        var obj = root.CreateChild("MediationTestSuiteShowButton");
        obj.Layer = SceneLayers.Ui;
        obj.LocalPosition = new Vector3(6.4f - TestSuiteButtonSize.X / 2, -3.6f + TestSuiteButtonSize.Y / 2, 0);
        obj.AddComponent(new BoxHitArea { Size = TestSuiteButtonSize });
        obj.AddComponent(new UiItem());
        obj.AddComponent(new MediationTestSuiteShowButton());
        return obj;
    }

    /// <summary>The cross-promotion icon, bottom left; hidden until the icon button has an icon to show.</summary>
    private static BaseCrosspromoIconButton CrosspromoIcon(SceneObject root)
    {
        var ui = root.CreateChild("CrosspromoIconRoot");
        ui.Layer = SceneLayers.Ui;
        return CrosspromoIconButtonTemplate.Build(ui, CrosspromoIconPosition, CrosspromoIconType.Small, CrosspromoIconScale);
    }

    private static void Scenery(SceneObject root)
    {
        var sun = SceneParts.Picture(root, Sun, new Vector3(4.55f, 1.2f, 1), 0.75f, SceneLayers.Default, -5).SceneObject;
        sun.AddComponent(new PulseObject { FinishScale = 0.82f, PulseTime = 1.6f, DelayBetweenPulse = 0.4f });
        SceneParts.Picture(root, Tree, new Vector3(-2.15f, -0.35f, 1), 0.95f, SceneLayers.Default, -2);
        SceneParts.Picture(root, Tree, new Vector3(2.2f, -0.15f, 1), 0.7f, SceneLayers.Default, -3);
        SceneParts.Picture(root, Crane, new Vector3(-5.0f, 0.15f, 1), 0.9f, SceneLayers.Default, -1);
        SceneParts.Picture(root, House, new Vector3(-3.95f, -1.05f, 0), 1.25f, SceneLayers.Default, 0);
        var vehicle = SceneParts.Picture(root, Vehicle, new Vector3(4.05f, -1.9f, 0), 1.1f, SceneLayers.Default, 1).SceneObject;
        vehicle.AddComponent(new PulseObject { FinishScale = 1.14f, PulseTime = 0.5f, DelayBetweenPulse = 1.5f, StartDelay = 1 });
    }

    /// <summary>The play button pulses on a holder; the button itself shrinks while pressed and carries the hint trigger.</summary>
    private static void PlayButton(SceneObject root)
    {
        var holder = root.CreateChild("PlayButton");
        holder.Layer = SceneLayers.Ui;
        holder.LocalPosition = new Vector3(0, -0.3f, 0);
        var item = SceneParts.Button(holder, PlayButtonSprite, Vector3.Zero, 1.15f, SceneLayers.Ui, 5);
        item.SceneObject.AddComponent(new MainMenuPlayButton { LevelId = PlayLevel });
        item.SceneObject.AddComponent(new TapTutorialObject { ShowDelayTime = PlayHintDelay });
        holder.AddComponent(new PulseObject { FinishScale = 1.08f, PulseTime = 0.6f, DelayBetweenPulse = 0.8f, UiItem = item, StartDelay = 0.5f });
    }

    private static void Context(Scene scene, SceneObject root, SceneCameras cameras, UiItem closeApp, BaseCrosspromoIconButton crosspromo)
    {
        var controllers = root.CreateChild("Controllers");
        var controller = controllers.AddComponent(new MainMenuSceneController());
        var ui = controllers.AddComponent(new BaseSceneUIController { UiRoot = root, CrossPromoButton = crosspromo });

        var context = scene.CreateObject("SceneContext");
        context.AddComponent(new MainMenuInstaller { SceneCameras = cameras, SceneController = controller, SceneUiController = ui });
        context.AddComponent(new BackButtonInstaller { CloseAppButton = closeApp });
        context.AddComponent(new CommonPopupInstaller());
        context.AddComponent(new TutorialInstaller());
    }
}
