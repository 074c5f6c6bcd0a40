/*
 * Clicks level buttons in a booted app and checks which loads they start. Start boots the main
 * menu and records the level changer's four events as text, Spawn puts a button on a touchable
 * object, and ClickAndSettle clicks it and waits for the target scene. The tests then compare the
 * recorded events, where "show" and "hide" appear only for a load behind the loading screen.
 */
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Framework.Buttons;

public sealed class LevelChangerButtonTests : IDisposable
{
    private readonly AppFixture _app = new();
    private readonly List<string> _events = new();
    private int _spawned;

    public void Dispose() => _app.Dispose();

    private void Start()
    {
        _app.Boot(nameof(LevelId.MainMenu));
        _app.Host.Step();
        // Subscribing after the boot keeps the events of the first scene's own load out of the
        // list.
        var changer = _app.LevelChanger;
        changer.OnLoadScreenShow += () => _events.Add("show");
        changer.OnStartLoad += l => _events.Add($"start {l}");
        changer.OnEndLoad += l => _events.Add($"end {l}");
        changer.OnLoadScreenHide += () => _events.Add("hide");
    }

    private T Spawn<T>(T button) where T : AbstractButton
    {
        // The template adds this one button instance, so each spawn registers a new path and
        // instantiates it once.
        var path = $"Tests/LevelButton{_spawned++}";
        _app.Runtime.Templates.Register(path, root =>
        {
            root.AddComponent(new BoxHitArea());
            root.AddComponent(new UiItem());
            root.AddComponent(button);
        });
        return _app.Runtime.Templates.Instantiate<T>(path)!;
    }

    private void ClickAndSettle(AbstractButton button, string scene)
    {
        _app.Click(button.GetComponent<UiItem>()!);
        _app.RunUntilScene(scene);
        // The scene can be active before the last events are raised; the extra half second lets
        // "end" and "hide" arrive.
        _app.Host.Advance(0.5);
    }

    [Theory]
    [InlineData(true, new[] { "show", "start _010_CityMap", "end _010_CityMap", "hide" })]
    [InlineData(false, new[] { "start _010_CityMap", "end _010_CityMap" })]
    public void The_button_loads_its_level_behind_the_loading_screen_unless_switched_off(bool withLoadScreen, string[] expected)
    {
        Start();
        var button = Spawn(new LevelChangerButton { LevelId = LevelId._010_CityMap, WithLoadScreen = withLoadScreen });

        ClickAndSettle(button, nameof(LevelId._010_CityMap));

        Assert.Equal(expected, _events);
        Assert.Equal(LevelId.MainMenu, _app.LevelChanger.PreviousScene);
    }

    [Fact]
    public void A_subclass_that_overrides_the_load_replaces_it()
    {
        Start();
        var button = Spawn(new RedirectingButton { LevelId = LevelId._010_CityMap });

        ClickAndSettle(button, nameof(LevelId._050_WheelbyWashing));

        // The button's own LevelId, the city map, is ignored, and there is no "show" or "hide"
        // because the override passes false for the loading screen.
        Assert.Equal(["start _050_WheelbyWashing", "end _050_WheelbyWashing"], _events);
    }

    [Fact]
    public void The_reload_button_loads_the_active_scene_again()
    {
        Start();
        var button = Spawn(new LevelChangerReloadSceneButton { WithLoadScreen = false });

        _app.Click(button.GetComponent<UiItem>()!);
        // The scene has the same name before and after, so waiting for that name would not show
        // that the reload ran; a fixed time is used instead.
        _app.Host.Advance(0.5);

        Assert.Equal(["start MainMenu", "end MainMenu"], _events);
        Assert.Equal(LevelId.MainMenu, _app.LevelChanger.CurrentLevel);
        // A reload counts as a level change, so the previous scene becomes the menu itself.
        Assert.Equal(LevelId.MainMenu, _app.LevelChanger.PreviousScene);
    }

    [Fact]
    public void A_second_click_while_the_load_runs_is_dropped()
    {
        Start();
        var button = Spawn(new LevelChangerButton { LevelId = LevelId._010_CityMap });

        _app.Click(button.GetComponent<UiItem>()!);
        _app.Click(button.GetComponent<UiItem>()!);
        _app.RunUntilScene(nameof(LevelId._010_CityMap));
        _app.Host.Advance(0.5);

        // Counts only the start lines, so the loading screen's events do not matter; a second
        // accepted click would add another one.
        Assert.Single(_events, e => e == "start _010_CityMap");
    }

    private sealed class RedirectingButton : LevelChangerButton
    {
        protected override void LoadLevel() => LevelChanger.StartLoadLevel(LevelId._050_WheelbyWashing, false);
    }
}
