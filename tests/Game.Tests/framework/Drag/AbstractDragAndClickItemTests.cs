/*
 * Checks how an item that moves itself under the pointer is held, dropped, clicked and sent home.
 * The constructor spawns one OldClickProbe without a DragItem, and each test drives it through
 * DragFixture's pointer helpers. The probe and its targets write to one shared journal, which the
 * tests read as Lines, so the order of the lines proves the order of the hooks. Glides need time,
 * so Advance has to run before a "home" line can appear.
 */
using System.Numerics;
using LittleCity.Framework.Input;

namespace LittleCity.Game.Tests.Framework.Drag;

public sealed class AbstractDragAndClickItemTests
{
    private readonly DragFixture _f = new();
    private readonly OldClickProbe _item;

    public AbstractDragAndClickItemTests()
    {
        _item = _f.Touch.Spawn<OldClickProbe>("Old", new(0, 0, 0));
        _f.Touch.Host.Step();
    }

    [Fact]
    public void It_follows_the_finger_lifted_towards_the_camera_and_a_drop_far_away_finds_the_target_behind()
    {
        _f.Target("Slot", new(3, 1, 1), [3]);

        _f.Press(0.2f, 0);
        _f.MoveTo(2.2f, 1);
        // The press lands 0.2 right of the item's centre and that offset is kept: 2.2 - 0.2 = 2.
        // Depth is -10 for as long as the item is held.
        Assert.Equal(new Vector3(2, 1, -10), _item.SceneObject.Position);
        Assert.True(_item.DragInProgress);

        _f.Release(3.2f, 1);

        Assert.Equal(["Slot.compare 3", "placed on Slot"], _f.Lines);
        Assert.Equal(new Vector3(3, 1, -10), _item.SceneObject.Position);
        Assert.False(_item.DragInProgress);
    }

    [Fact]
    public void A_miss_glides_x_and_y_home_in_half_a_second_and_then_restores_the_depth()
    {
        _f.Target("Slot", new(3, 0, 1), [4]);
        _f.Drag(new(0, 0), new(3, 0));
        Assert.Equal(["Slot.compare 3", "failed"], _f.Lines);

        _f.Advance(0.25);
        // Halfway through the time three quarters of the way is done, 3 * 0.25 = 0.75, while depth
        // still has its drag value.
        Assert.Equal(new Vector3(0.75f, 0, -10), _item.SceneObject.Position);
        _f.Advance(0.25);

        Assert.Equal("home at 0 0 0", _f.Lines[^1]);
    }

    [Fact]
    public void A_target_off_the_default_layer_is_not_searched()
    {
        _f.Target("Slot", new(3, 0, 1), [3])[0].SceneObject.Layer = 5;

        _f.Drag(new(0, 0), new(3, 0));

        Assert.Equal(["failed"], _f.Lines);
    }

    [Theory]
    [InlineData(3, new[] { "Own.compare 3", "placed on Own", "home at 0 0 0" })]
    [InlineData(4, new[] { "Own.compare 3", "failed", "home at 0 0 0" })]
    public void A_release_near_the_origin_is_a_click_on_the_own_target_and_the_item_goes_home(int accepts, string[] expected)
    {
        // The own target stands at (4, 2), out of reach of the release point, so a compare line
        // can come only from the click path.
        _item.OwnTarget = _f.Target("Own", new(4, 2, 1), [accepts])[0];

        _f.Drag(new(0, 0), new(0.4f, -0.4f));
        _f.Advance(0.6);

        Assert.Equal(expected, _f.Lines);
    }

    [Fact]
    public void A_press_while_dragging_is_disabled_is_logged_and_moves_nothing()
    {
        _item.DragEnabled = false;

        _f.Drag(new(0, 0), new(3, 0));

        Assert.True(_f.Runtime.Log.Contains("drag restricted"));
        Assert.Equal(Vector3.Zero, _item.SceneObject.Position);
        Assert.Empty(_f.Lines);
    }

    [Fact]
    public void A_drag_cut_off_by_the_input_lock_goes_home_without_a_drop()
    {
        _f.Target("Slot", new(3, 0, 1), [3]);
        _f.Press(0, 0);
        _f.MoveTo(3, 0);

        _f.Touch.InputBlock.SetInputState(this, false);
        _f.Advance(0.6);

        Assert.Equal(["home at 0 0 0"], _f.Lines);
        Assert.False(_item.DragInProgress);
    }

    [Fact]
    public void Interrupting_a_running_drag_performs_its_release()
    {
        _f.Target("Slot", new(3, 0, 1), [3]);
        _f.Press(0, 0);
        _f.MoveTo(3, 0);

        _item.InterruptDrag();
        // The second call finds no running drag, so the journal holds a single drop.
        _item.InterruptDrag();

        Assert.Equal(["Slot.compare 3", "placed on Slot"], _f.Lines);
    }
}
