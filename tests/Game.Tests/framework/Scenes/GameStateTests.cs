/*
 * Pins down which game state changes a scene controller accepts and what it runs for each. The
 * narrower tests drive a Probe in a one-scene headless host and compare its journal, where the
 * handler must come before the event. The last two boot the whole app and follow a real scene's
 * controller together with the debug panel's actions. There the first frame moves the state by
 * itself, so whether a step has run decides what a test sees.
 */
using LittleCity.Engine.Hosting;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Services.DebugTools;

namespace LittleCity.Game.Tests.Framework.Scenes;

public sealed class GameStateTests
{
    /// <summary>A game scene controller that writes its handlers and events to a journal.</summary>
    private sealed class Probe : AbstractGameplaySceneController
    {
        public List<string> Journal { get; } = new();

        protected override void Init() => Journal.Add("Init");

        protected override void Gameplay() => Journal.Add("Gameplay");

        protected override void Loose() => Journal.Add("Loose");

        protected override void Win() => Journal.Add("Win");
    }

    /// <summary>
    /// Builds the controller inside the scene's builder, which LoadFirstScene has to run before it
    /// returns, or probe would still be null. The start state is assigned directly instead of
    /// requested, which runs no handler, and the event is subscribed only afterwards. The journal
    /// is therefore empty when a test makes its first request.
    /// </summary>
    private static Probe LiveProbe(GameState from)
    {
        var host = new HeadlessHost();
        Probe? probe = null;
        host.Runtime.Scenes.Register("S", scene => probe = scene.CreateObject("Controller").AddComponent(new Probe()));
        host.Runtime.LoadFirstScene("S");
        probe!.CurrentGameState = from;
        probe.OnGameStateChange += s => probe.Journal.Add($"event {s}");
        return probe;
    }

    // Every (from, to) pair: 0 is not set; taken when unset or going up, except Loose -> Win; back only Loose -> Gameplay.
    public static TheoryData<GameState, GameState, bool> Transitions() => new()
    {
        { 0, GameState.Init, true }, { 0, GameState.Gameplay, true }, { 0, GameState.Loose, true }, { 0, GameState.Win, true },
        { GameState.Init, GameState.Init, false }, { GameState.Init, GameState.Gameplay, true },
        { GameState.Init, GameState.Loose, true }, { GameState.Init, GameState.Win, true },
        { GameState.Gameplay, GameState.Init, false }, { GameState.Gameplay, GameState.Gameplay, false },
        { GameState.Gameplay, GameState.Loose, true }, { GameState.Gameplay, GameState.Win, true },
        { GameState.Loose, GameState.Init, false }, { GameState.Loose, GameState.Gameplay, true },
        { GameState.Loose, GameState.Loose, false }, { GameState.Loose, GameState.Win, false },
        { GameState.Win, GameState.Init, false }, { GameState.Win, GameState.Gameplay, false },
        { GameState.Win, GameState.Loose, false }, { GameState.Win, GameState.Win, false },
    };

    /// <summary>
    /// Checks the bare rule and the live controller against the same row. For Loose to Win both
    /// refuse: the state stays Loose and the journal stays empty. For Init to Win the journal holds
    /// "Win" and "event Win" only, so a skipped state does not get its handler run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Transitions))]
    public void A_change_is_taken_exactly_as_the_rule_says_with_its_handler_then_its_event(GameState from, GameState to, bool taken)
    {
        Assert.Equal(taken, GameStateRule.Allows(from, to));
        var probe = LiveProbe(from);

        probe.ChangeGameState(to);

        Assert.Equal(taken ? to : from, probe.CurrentGameState);
        Assert.Equal(taken ? [$"{to}", $"event {to}"] : [], probe.Journal);
    }

    [Fact]
    public void A_change_asked_of_a_controller_not_created_yet_still_runs_its_handler()
    {
        var host = new HeadlessHost();
        Probe? probe = null;
        host.Runtime.Scenes.Register("S", scene =>
        {
            var obj = scene.CreateObject("Controller");
            // Deactivated before the component is added, so the controller is not yet created when
            // the first change is requested.
            obj.SetActive(false);
            probe = obj.AddComponent(new Probe());
        });
        host.Runtime.LoadFirstScene("S");
        probe!.OnGameStateChange += s => probe.Journal.Add($"event {s}");

        probe.ChangeGameState(GameState.Init);
        probe.SceneObject.SetActive(true);
        // The frame after activation brings Gameplay without a request from the test. Init stays
        // in the journal once, so the controller's own start does not repeat a state already
        // entered.
        host.Step();
        probe.ChangeGameState(GameState.Win);

        Assert.Equal(["Init", "event Init", "Gameplay", "event Gameplay", "Win", "event Win"], probe.Journal);
    }

    [Fact]
    public void Loose_reaches_win_only_through_gameplay()
    {
        var probe = LiveProbe(GameState.Loose);

        // Dropped, because Loose to Win is the one upward step the rule refuses. The next two
        // requests go Loose to Gameplay and Gameplay to Win, which are both allowed.
        probe.ChangeGameState(GameState.Win);
        probe.ChangeGameState(GameState.Gameplay);
        probe.ChangeGameState(GameState.Win);

        Assert.Equal(["Gameplay", "event Gameplay", "Win", "event Win"], probe.Journal);
    }

    [Fact]
    public void A_game_scene_enters_init_and_gameplay_on_its_first_frame_and_the_debug_win_action_lives_until_win()
    {
        // The construction site without a current house plays no stage, so the scene's own action is the only one.
        using var app = new AppFixture().Boot(nameof(LevelId._040_ConstructionBuilding));
        var actions = app.App.Resolve<DebugPanel>()!.GameActions;
        var controller = app.Runtime.Find<AbstractGameplaySceneController>()!;
        var seen = new List<GameState>();
        // Subscribed before the first step, because both changes happen within that one frame.
        controller.OnGameStateChange += seen.Add;
        Assert.Equal(0, (int)controller.CurrentGameState);

        app.Host.Step();
        Assert.Equal([GameState.Init, GameState.Gameplay], seen);
        Assert.Equal([AbstractGameplaySceneController.WinDebugActionName], actions.Names);

        // Find returns the delegate registered for this controller under that name, and the
        // trailing parentheses run it at once.
        actions.Find(controller, AbstractGameplaySceneController.WinDebugActionName)!();
        Assert.Equal(GameState.Win, controller.CurrentGameState);
        Assert.Empty(actions.Names);
    }

    [Fact]
    public void The_debug_win_action_does_nothing_once_won_and_every_action_goes_when_a_load_starts()
    {
        using var app = new AppFixture().Boot(nameof(LevelId._050_WheelbyWashing));
        app.Host.Step();
        var actions = app.App.Resolve<DebugPanel>()!.GameActions;
        var controller = app.Runtime.Find<AbstractGameplaySceneController>()!;
        // Fetched before the win, because winning removes the action from the list. Holding the
        // delegate lets the test call it afterwards and see that it changes nothing by itself.
        var win = actions.Find(controller, AbstractGameplaySceneController.WinDebugActionName)!;
        controller.ChangeGameState(GameState.Win);
        var changes = 0;
        // Subscribed after the win, so only changes caused by the held action are counted.
        controller.OnGameStateChange += _ => changes++;

        win();
        Assert.Equal(0, changes);

        // Puts an entry in the list that winning would not have removed. No frame runs between the
        // load request and the assertion, so the list is emptied within StartLoadLevel itself.
        actions.Register(controller, "Other", () => { });
        app.LevelChanger.StartLoadLevel(LevelId._010_CityMap, false);
        Assert.Empty(actions.Names);
    }
}
