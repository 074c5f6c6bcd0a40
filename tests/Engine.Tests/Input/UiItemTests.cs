/*
 * Checks how pointer input is routed to pressable items and which of the pressed, clicked and
 * released events they raise. A press is given to the item found under the pointer, is followed
 * frame by frame, and ends as a click only if the pointer never left the item. The tests also vary
 * what can break that path: nearer hit areas, disabled items and cameras, the input lock,
 * deactivation and cancelled presses. Results are read from the fixture's shared log, so the order
 * of entries matters as much as their presence.
 */
using System.Numerics;

namespace LittleCity.Engine.Tests.Input;

public sealed class UiItemTests
{
    private readonly UiFixture _f = new();

    [Fact]
    public void Tap_presses_clicks_and_releases_in_that_order_on_frames_after_the_events()
    {
        var item = _f.Item("Button", Vector3.Zero);

        _f.Host.PointerDown(_f.Screen(0, 0));
        // The log is still empty because the event is only queued; the handlers run within the
        // next step.
        Assert.Empty(_f.Log);
        _f.Host.Step();
        Assert.Equal(["Button.pressed"], _f.Log);
        Assert.True(item.IsPressed);

        // The release need not hit the same point as the press: 0.2 is inside the box, which
        // reaches 0.5 from its centre.
        _f.Host.PointerUp(_f.Screen(0.2f, 0.2f));
        _f.Host.Step();
        Assert.Equal(["Button.pressed", "Button.clicked", "Button.released"], _f.Log);
        Assert.False(item.IsPressed);
    }

    [Fact]
    public void Down_and_up_within_one_frame_is_still_a_full_tap()
    {
        _f.Item("Button", Vector3.Zero);
        _f.Host.PointerDown(_f.Screen(0, 0));
        _f.Host.PointerUp(_f.Screen(0, 0));
        _f.Host.Step();

        Assert.Equal(["Button.pressed", "Button.clicked", "Button.released"], _f.Log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sliding_off_cancels_the_click_but_not_the_release_even_when_coming_back(bool comeBack)
    {
        var item = _f.Item("Button", Vector3.Zero);
        _f.Host.PointerDown(_f.Screen(0, 0));
        _f.Host.Step();
        // The box ends at x = 0.5, so 2 is outside. IsPressed drops at once, although the pointer
        // is still held.
        _f.Host.PointerMove(_f.Screen(2, 0));
        _f.Host.Step();
        Assert.False(item.IsPressed);

        // Coming back does not restore the click: once the pointer has left, both cases end with
        // the same log.
        var end = comeBack ? _f.Screen(0, 0) : _f.Screen(2, 0);
        _f.Host.PointerMove(end);
        _f.Host.PointerUp(end);
        _f.Host.Step();

        Assert.Equal(["Button.pressed", "Button.released"], _f.Log);
    }

    [Fact]
    public void Item_moving_away_under_a_still_pointer_counts_as_sliding_off()
    {
        var item = _f.Item("Button", Vector3.Zero);
        _f.Host.PointerDown(_f.Screen(0, 0));
        _f.Host.Step();
        // No pointer event is sent in this frame, so the item's place under the pointer has to be
        // checked again on each step. Moving it back before the release does not save the click.
        item.SceneObject.LocalPosition = new(3, 0, 0);
        _f.Host.Step();
        item.SceneObject.LocalPosition = Vector3.Zero;
        _f.Host.PointerUp(_f.Screen(0, 0));
        _f.Host.Step();

        Assert.DoesNotContain("Button.clicked", _f.Log);
        Assert.Contains("Button.released", _f.Log);
    }

    [Fact]
    public void The_nearest_hit_takes_the_press_and_a_nearer_area_without_an_item_blocks_it()
    {
        // Smaller z is nearer here: Front at 1 wins over Back at 5, and the blocker at -1 then
        // wins over both. Tap runs its own frames, so the log can be read straight after it.
        _f.Item("Back", new(0, 0, 5));
        _f.Item("Front", new(0, 0, 1));
        _f.Host.Tap(_f.Screen(0, 0));
        Assert.Equal(["Front.pressed", "Front.clicked", "Front.released"], _f.Log);

        _f.Log.Clear();
        var blocker = _f.Host.Runtime.CreateObject("Blocker");
        blocker.LocalPosition = new(0, 0, -1);
        // A bare hit area has no item to receive the press, yet the search stops there and does
        // not go on to Front.
        blocker.AddComponent(new LittleCity.Engine.Physics.BoxHitArea());
        _f.Host.Tap(_f.Screen(0, 0));
        Assert.Empty(_f.Log);
    }

    [Fact]
    public void A_disabled_item_receives_nothing_yet_hides_what_lies_behind()
    {
        _f.Item("Back", new(0, 0, 5));
        var front = _f.Item("Front", new(0, 0, 1));
        front.Enabled = false;

        _f.Host.Tap(_f.Screen(0, 0));

        Assert.Empty(_f.Log);
        // The lookup gives null and not Back, because the disabled item still takes the hit.
        Assert.Null(_f.Dispatcher.ItemAt(_f.Screen(0, 0)));
    }

    [Fact]
    public void Ui_cameras_are_tried_from_the_highest_depth_and_a_disabled_one_routes_nothing()
    {
        _f.Item("World", new(0, 0, 1));
        // Popup lies farther away than World, at z 8 against 1, so it can win only because its
        // camera is tried first.
        var popup = _f.Item("Popup", new(0, 0, 8));
        popup.SceneObject.Layer = 5;
        // The first camera sees every layer but 5 and the second sees only layer 5, so each item
        // is reachable through just one camera. With the top camera disabled, the tap falls
        // through to World.
        _f.Camera.CullingMask = ~(1 << 5);
        var top = _f.SecondCamera(depth: 10, cullingMask: 1 << 5);

        _f.Host.Tap(_f.Screen(0, 0));
        Assert.Equal(["Popup.pressed", "Popup.clicked", "Popup.released"], _f.Log);

        _f.Log.Clear();
        top.Enabled = false;
        _f.Host.Tap(_f.Screen(0, 0));
        Assert.Equal(["World.pressed", "World.clicked", "World.released"], _f.Log);

        _f.Log.Clear();
        _f.UiCamera.Enabled = false;
        _f.Host.Tap(_f.Screen(0, 0));
        Assert.Empty(_f.Log);
    }

    [Fact]
    public void With_the_input_lock_on_only_items_seen_through_a_camera_that_ignores_it_still_get_taps()
    {
        _f.Item("Game", Vector3.Zero);
        var tool = _f.Item("Tool", new Vector3(3, 0, 0));
        tool.SceneObject.Layer = 11;
        var toolCamera = _f.SecondCamera(depth: 50, cullingMask: 1 << 11);
        // Only this camera ignores the lock, and it sees only layer 11. Game is on another layer,
        // so its tap is lost while Tool's goes through.
        toolCamera.ExemptFromInputSwitch = true;
        _f.Host.Step();

        _f.Dispatcher.InputEnabled = false;
        _f.Host.Tap(_f.Screen(0, 0));
        _f.Host.Tap(_f.Screen(3, 0));

        Assert.Equal(["Tool.pressed", "Tool.clicked", "Tool.released"], _f.Log);
    }

    [Fact]
    public void Input_lock_blocks_taps_and_drops_a_running_press_without_release()
    {
        _f.Item("Button", Vector3.Zero);
        _f.Dispatcher.InputEnabled = false;
        _f.Host.Tap(_f.Screen(0, 0));
        Assert.Empty(_f.Log);

        _f.Dispatcher.InputEnabled = true;
        _f.Host.PointerDown(_f.Screen(0, 0));
        _f.Host.Step();
        _f.Dispatcher.InputEnabled = false;
        // This release is polled while the lock is on, which drops the press. The step after
        // unlocking shows that no late release follows and that no item remains pressed.
        _f.Host.PointerUp(_f.Screen(0, 0));
        _f.Host.Step();
        _f.Dispatcher.InputEnabled = true;
        _f.Host.Step();

        Assert.Equal(["Button.pressed"], _f.Log);
        Assert.Null(_f.Dispatcher.PressedItem);
    }

    [Fact]
    public void While_input_is_locked_only_a_camera_exempt_from_the_lock_takes_taps()
    {
        _f.Item("Scene", Vector3.Zero);
        // A mask of ~0 includes all layers, so both cameras see the box. Once this one is
        // disabled, the ordinary camera remains and obeys the lock.
        var over = _f.SecondCamera(50, ~0);
        over.ExemptFromInputSwitch = true;
        _f.Dispatcher.InputEnabled = false;

        // The exempt camera sees the same box: a tap reaches it through that camera even though the switch is off.
        _f.Host.Tap(_f.Screen(0, 0));
        Assert.Equal(["Scene.pressed", "Scene.clicked", "Scene.released"], _f.Log);

        _f.Log.Clear();
        over.Enabled = false;
        _f.Host.Tap(_f.Screen(0, 0));
        Assert.Empty(_f.Log);
    }

    [Fact]
    public void Deactivating_a_pressed_item_drops_its_press()
    {
        var item = _f.Item("Button", Vector3.Zero);
        _f.Host.PointerDown(_f.Screen(0, 0));
        _f.Host.Step();
        // The object is active again before the next frame, so the press must be dropped at the
        // moment of deactivation and not found out later by a hit test.
        item.SceneObject.SetActive(false);
        item.SceneObject.SetActive(true);
        _f.Host.PointerUp(_f.Screen(0, 0));
        _f.Host.Step();

        Assert.Equal(["Button.pressed"], _f.Log);
    }

    [Fact]
    public void Simulated_click_runs_all_three_events_at_once_even_while_input_is_locked()
    {
        var item = _f.Item("Back", new(3, 3, 0));
        _f.Dispatcher.InputEnabled = false;

        // No pointer position and no step are involved: the three events run inside the call,
        // which is why the lock has no effect. A disabled item still gets nothing.
        item.SimulateClick();
        Assert.Equal(["Back.pressed", "Back.clicked", "Back.released"], _f.Log);

        _f.Log.Clear();
        item.Enabled = false;
        _f.Dispatcher.SimulateClick(item);
        Assert.Empty(_f.Log);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_other_handlers_still_run()
    {
        var item = _f.Item("Button", Vector3.Zero);
        // The fixture's own handler was added first and logs the click. This one then throws, and
        // both the next handler and the Released event still have to run.
        item.Clicked += () => throw new InvalidOperationException("boom");
        item.Clicked += () => _f.Log.Add("after");

        _f.Host.Tap(_f.Screen(0, 0));

        Assert.Equal(["Button.pressed", "Button.clicked", "after", "Button.released"], _f.Log);
        Assert.Contains(_f.Host.Runtime.Log.Entries, e => e.Message.Contains("boom"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Cancelling_the_presses_below_an_object_drops_the_click_only_for_items_under_it(bool underRoot, bool cancelled)
    {
        var root = _f.Host.Runtime.CreateObject("Root");
        var item = _f.Item("Button", Vector3.Zero);
        if (underRoot) root.AddChild(item.SceneObject);
        _f.Host.PointerDown(_f.Screen(0, 0));
        _f.Host.Step();

        Assert.Equal(cancelled, _f.Dispatcher.CancelPressBelow(root));
        // An object does not count as below itself. When the item is not under the root its press
        // is still live at this point, and the call returns false all the same.
        Assert.False(_f.Dispatcher.CancelPressBelow(item.SceneObject));
        Assert.Equal(!cancelled, item.IsPressed);
        _f.Host.PointerUp(_f.Screen(0, 0));
        _f.Host.Step();

        // Cancelling clears IsPressed at once and costs only the click; the release is still
        // raised when the pointer goes up.
        Assert.Equal(cancelled ? ["Button.pressed", "Button.released"] : ["Button.pressed", "Button.clicked", "Button.released"], _f.Log);
    }
}
