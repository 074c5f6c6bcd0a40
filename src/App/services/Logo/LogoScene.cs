using LittleCity.Engine.Rendering;
using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Logo.DefaultScreens.Age;

namespace LittleCity.Services.Logo;

/// <summary>
/// Builds the start scene: the maker's logo over the meadow, then the age keypad, the consent question and the
/// terms of use, each shown only while it is still needed, and then the main menu behind the loading screen.
/// </summary>
public static class LogoScene
{
    public const string SceneName = nameof(LevelId.Logo);

    public const string Background = "Backgrounds/meadow";

    public const string LogoMark = "Logo/logo_mark";

    /// <summary>The maker's name under the mark; a name, so the same in every language.</summary>
    public const string StudioName = "Little City Builders";

    /// <summary>Seconds the logo stays, its short wait before popping in included.</summary>
    public const float LogoSeconds = 2;

    /// <summary>Registers the scene under <see cref="SceneName"/>, replacing any scene registered under it before.</summary>
    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(SceneName, scene => Build(scene));

    /// <summary>Builds the scene; with <paramref name="controller"/> none, it runs the screens and then loads the main menu.</summary>
    public static StartScreens Build(Scene scene, AbstractSceneController? controller = null)
    {
        var root = scene.CreateObject("Scene");
        var background = SceneParts.Picture(root, Background, new Vector3(0, 0, 5), 1, SceneLayers.Default, -10);
        var screens = new StartScreens(scene.CreateObject("StartScreens").AddComponent(new LogoController()))
        {
            Logo = Logo(root),
            Age = AgeWindowBuilder.Build(root),
            Consent = ConsentWindowBuilder.Build(root),
            Terms = Terms(root),
        };
        screens.Controller.LogoWindows.AddRange([screens.Logo, screens.Age.Window, screens.Consent, screens.Terms]);
        controller ??= new LogoSceneController { LogoController = screens.Controller };
        Context(scene, root, controller, background);
        return screens;
    }

    private static WindowLogoAnimation Logo(SceneObject root)
    {
        var logo = root.CreateChild("LogoAnimation");
        logo.Layer = SceneLayers.Ui;
        var mark = logo.CreateChild("Mark");
        mark.Layer = SceneLayers.Ui;
        mark.LocalPosition = new Vector3(0, 0.55f, 0);
        SceneParts.Picture(mark, LogoMark, Vector3.Zero, 1, SceneLayers.Ui, 1);
        var name = SceneParts.OutlinedText(logo, "StudioName", new Vector3(0, -2.35f, 0), 72, SceneLayers.Ui, 5);
        foreach (var line in name.Children) line.GetComponent<Engine.Rendering.Label>()!.Text = StudioName;

        var animator = logo.AddComponent(new Animator());
        animator.AddState("Hidden", _ =>
        {
            logo.LocalScale = new Vector3(0.01f, 0.01f, 1);
            return null;
        });
        animator.AddState(WindowLogoAnimation.ShowLogoTrigger, a => a.NewSequence()
            .Append(logo.DoScale(new Vector3(1, 1, 1), 0.55f).SetEase(Ease.OutBack))
            .Append(mark.DoLocalMoveY(0.75f, 0.7f).SetEase(Ease.InOutSine))
            .Append(mark.DoLocalMoveY(0.55f, 0.7f).SetEase(Ease.InOutSine)));
        animator.AddTransition(null, WindowLogoAnimation.ShowLogoTrigger, AnimatorCondition.Trigger(WindowLogoAnimation.ShowLogoTrigger));
        logo.SetActive(false);

        return root.CreateChild("LogoWindow").AddComponent(new WindowLogoAnimation { MainAnimation = animator, LogoDelay = LogoSeconds - WindowLogoAnimation.StartDelay });
    }

    private static WindowsTermsOfUse Terms(SceneObject root)
    {
        var window = StartScreenParts.Window(root, "TermsWindow", "Logo.Terms.Title");
        StartScreenParts.Text(window, "Logo.Terms.Text", new Vector3(0, 0.75f, 0), 44, 7.6f);
        StartScreenParts.Text(window, "Logo.Terms.Note", new Vector3(0, -0.55f, 0), 34, 7.6f);
        var terms = window.AddComponent(new WindowsTermsOfUse { Window = window });
        var accept = StartScreenParts.Button(window, StartScreenParts.AcceptSprite, new Vector3(0, -2.05f, 0), 1);
        accept.AddComponent(new ButtonAccept { LogoWindow = terms });
        return terms;
    }

    private static void Context(Scene scene, SceneObject root, AbstractSceneController controller, SpriteRenderer background)
    {
        var cameras = SceneParts.StandardCameras(root);
        SceneEdges.Landscape(background, cameras.MainCamera!.Camera);
        var controllers = root.CreateChild("Controllers");
        controllers.AddComponent(controller);
        var ui = controllers.AddComponent(new BaseSceneUIController { UiRoot = root });
        var context = scene.CreateObject("SceneContext");
        context.AddComponent(new SceneInstaller { SceneCameras = cameras, SceneController = controller, SceneUiController = ui });
        context.AddComponent(new BackButtonInstaller());
        context.AddComponent(new CommonPopupInstaller());
    }
}
