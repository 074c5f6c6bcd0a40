/*
 * Boots an app whose scene holds an age field and a plain text field, and gives tests the means to
 * tap them, type and look at their labels. The constructor registers the scene, boots into it and
 * steps one frame, so the fields are ready when it returns. Taps and keystrokes go through the
 * host and take the same path as real input. A keyboard passed in is bound through a custom
 * installer; without one the app boots with no installer of its own.
 */
using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Framework.TextInput;

namespace LittleCity.Game.Tests.Framework.TextInput;

/// <summary>
/// The app booted into a scene with two text fields on the interface layer: an age field and a plain one, each a
/// label with an empty-text object. With a keyboard given, the text input is the on-screen keyboard's.
/// </summary>
internal sealed class TextFieldFixture : IDisposable
{
    public const string SceneName = "TextFieldTestScene";

    public TextFieldFixture(IOnScreenKeyboard? keyboard = null, string lang = "en_US.UTF-8")
    {
        // The scene must be registered before Boot, which opens it by name.
        App.Runtime.Scenes.Register(SceneName, Build);
        App.Boot(SceneName, lang, installer: keyboard == null ? null : new KeyboardInstaller(keyboard));
        App.Host.Step();
    }

    public AppFixture App { get; } = new();

    public TextLabelAgeInput Age => App.Runtime.Find<TextLabelAgeInput>()!;

    /// <summary>
    /// The age field is a TextLabelInput too, so it has to be filtered out. Inactive objects are
    /// included so that the field is still found after a test switches it off.
    /// </summary>
    public TextLabelInput Name => App.Runtime.Scenes.Current!.Roots.SelectMany(r => r.GetComponentsInChildren<TextLabelInput>(includeInactive: true)).Single(f => f is not TextLabelAgeInput);

    public ITextInput Input => App.App.Resolve<ITextInput>()!;

    public static Label LabelOf(TextLabelInput field) => field.InputField!;

    public static SceneObject EmptyOf(AbstactTextInputListener field) => field.EmptyDisplayText!;

    /// <summary>A real tap on the field, through the interface camera.</summary>
    public void Tap(AbstactTextInputListener field)
    {
        var camera = App.Runtime.Find<SceneCameras>()!.UiCamera!.Camera;
        App.Host.Tap(camera.WorldToScreen(field.SceneObject.Position));
    }

    public void Type(string text)
    {
        // The typed text is only queued for the host here; the step lets the app handle it before
        // the caller asserts.
        App.Host.TypeText(text);
        App.Host.Step();
    }

    public void Dispose() => App.Dispose();

    private static void Build(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        // The fields are centred at y 1 and -1 with hit areas 1 high, so they cover 0.5 to 1.5 and
        // -1.5 to -0.5 and a tap reaches just one.
        Field(root, new TextLabelAgeInput { TouchScreenKeyboardType = TouchScreenKeyboardType.NumberPad }, new Vector3(0, 1, 0));
        Field(root, new TextLabelInput(), new Vector3(0, -1, 0));
        PreviewSceneContext.Create(scene, root, SceneParts.StandardCameras(root));
    }

    private static void Field(SceneObject root, TextLabelInput field, Vector3 position)
    {
        var obj = root.CreateChild(field.GetType().Name);
        obj.Layer = SceneLayers.Ui;
        obj.LocalPosition = position;
        obj.AddComponent(new BoxHitArea { Size = new Vector2(4, 1) });
        obj.AddComponent(new UiItem());
        var label = obj.CreateChild("Text").AddComponent(new Label { FontSize = 48 });
        var empty = obj.CreateChild("Empty");
        field.InputField = label;
        field.EmptyDisplayText = empty;
        // The field goes on last, when its label, empty-text object, hit area and UiItem are
        // already in place for it to use.
        obj.AddComponent(field);
    }

    private sealed class KeyboardInstaller(IOnScreenKeyboard keyboard) : LittleCityInstaller
    {
        protected override void InstallCommon()
        {
            // Bound before the base bindings, so the keyboard is already in the container when
            // they are installed.
            Container.Bind<IOnScreenKeyboard>().FromInstance(keyboard);
            base.InstallCommon();
        }
    }
}
