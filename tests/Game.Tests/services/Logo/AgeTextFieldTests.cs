/*
 * Plays the age window as a user would: digits are typed through the host, the accept button is
 * tapped and the stored age is read back. The constructor registers a small scene holding only
 * that window and its cameras, boots into it and shows the window, so each test begins with an
 * empty field that is ready for input.
 */
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Framework.TextInput;
using LittleCity.Services.About;
using LittleCity.Services.Logo.DefaultScreens;

namespace LittleCity.Game.Tests.Services.Logo;

public sealed class AgeTextFieldTests : IDisposable
{
    private const string SceneName = "AgeTextFieldTestScene";

    private readonly AppFixture _app = new();

    public AgeTextFieldTests()
    {
        // Registered before Boot, which loads the scene by this name.
        _app.Runtime.Scenes.Register(SceneName, scene =>
        {
            var root = scene.CreateObject("Scene");
            AgeTextWindowBuilder.Build(root);
            PreviewSceneContext.Create(scene, root, SceneParts.StandardCameras(root));
        });
        _app.Boot(SceneName, startScreensAnswered: false);
        _app.Host.Step();
        Window.Show();
        _app.Host.Step();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Looked up anew on each use, inactive objects included, so it is still found after closing.
    /// Single throws if there is none or more than one.
    /// </summary>
    private WindowVerifyAge Window => _app.Runtime.Scenes.Current!.Roots
        .SelectMany(r => r.GetComponentsInChildren<WindowVerifyAge>(includeInactive: true)).Single();

    private TextLabelAgeInput Field => (TextLabelAgeInput)Window.AgeField!;

    private ButtonAcceptAge Accept => Window.ButtonAcceptAge!;

    private COPPA Coppa => _app.App.Resolve<COPPA>()!;

    private void Tap(SceneObject obj) =>
        _app.Host.Tap(_app.Runtime.Find<SceneCameras>()!.UiCamera!.Camera.WorldToScreen(obj.Position));

    /// <summary>
    /// Steps a frame after typing so that the field has taken in the text before it is checked.
    /// </summary>
    private void Type(string text)
    {
        _app.Host.TypeText(text);
        _app.Host.Step();
    }

    /// <summary>
    /// A leading zero and letters are dropped, and 123 is cut to two digits. A lone 0 is kept and
    /// is a valid age.
    /// </summary>
    [Theory]
    [InlineData("07", "7", 7)]
    [InlineData("a9", "9", 9)]
    [InlineData("123", "12", 12)]
    [InlineData("0", "0", 0)]
    public void Typed_digits_become_an_age_that_accept_stores(string typed, string shown, int age)
    {
        // The field is active as soon as the window shows, so typing needs no tap first. The
        // button can't be hit until a number is there.
        Assert.True(Field.IsActivated);
        Assert.False(Accept.Collider!.Enabled);
        Type(typed);
        Assert.Equal(shown, Field.Text);
        Assert.Equal(shown, Field.InputField!.Text);
        Assert.True(Accept.Collider!.Enabled);

        Tap(Accept.SceneObject);
        Assert.True(Coppa.AgeExists);
        Assert.Equal(age, Coppa.UserAge);
        Assert.True(Window.WasShowed);
        Assert.False(Window.Window!.ActiveSelf);
    }

    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("-")]
    public void Text_without_a_number_leaves_the_field_empty_the_button_dimmed_and_nothing_stored(string typed)
    {
        Type(typed);
        Assert.Equal("", Field.Text);
        Assert.True(Field.EmptyDisplayText!.ActiveSelf);
        Assert.False(Accept.Collider!.Enabled);
        Assert.Equal(ButtonAcceptAge.InactiveAlpha, Accept.SceneObject.GetComponent<LittleCity.Engine.Rendering.SpriteRenderer>()!.Alpha, 3);

        // Called directly, past the disabled button: the window itself must refuse to finish
        // without an age, and so stays open.
        Window.Complete();
        Assert.False(Coppa.AgeExists);
        Assert.False(Window.WasShowed);
        Assert.True(Window.Window!.ActiveSelf);
    }
}
