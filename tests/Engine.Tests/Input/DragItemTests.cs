/*
 * Drives drag items with pointer events in world coordinates and checks both where the object ends
 * up and which events were logged. Pointer calls only queue input; the position and the log change
 * when the host steps a frame, so each test queues, steps and then asserts. The fixture puts the
 * drag item on the same object as a pressable item, and both write to one log, which makes the
 * order between press and drag events visible.
 */
using System.Numerics;

namespace LittleCity.Engine.Tests.Input;

public sealed class DragItemTests
{
    private readonly UiFixture _f = new();

    [Fact]
    public void Dragged_item_follows_the_pointer_keeping_its_grab_offset_and_its_z()
    {
        var drag = _f.Draggable("Piece", new(1, 1, 2), size: 2);
        var obj = drag.SceneObject;

        // Grabbed 0.5 left of and 0.5 below its centre.
        _f.Host.PointerDown(_f.Screen(0.5f, 0.5f));
        _f.Host.Step();
        Assert.True(drag.IsDragging);
        Assert.Equal(new Vector3(1, 1, 2), obj.Position);

        // The centre was 0.5 right of and 0.5 above the grab point, and that offset is kept:
        // (-2.5, 3.5) becomes (-2, 4), with z still 2.
        _f.Host.PointerMove(_f.Screen(-2.5f, 3.5f));
        _f.Host.Step();
        AssertNear(new(-2, 4, 2), obj.Position);

        _f.Host.Step(); // a still pointer moves nothing and reports nothing
        Assert.Equal(1, _f.Log.Count(e => e == "Piece.dragged"));
    }

    [Fact]
    public void Release_places_the_item_at_the_release_point_before_the_item_events_then_ends_the_drag()
    {
        var drag = _f.Draggable("Piece", Vector3.Zero);
        Vector3? seenOnRelease = null;
        drag.SceneObject.GetComponent<LittleCity.Engine.Input.UiItem>()!.Released += () => seenOnRelease = drag.SceneObject.Position;

        _f.Host.PointerDown(_f.Screen(0, 0));
        _f.Host.Step();
        // Move and release fall into one frame with different points. The item must already stand
        // at x = 3, not 2, when Released runs, with just one dragged entry logged.
        _f.Host.PointerMove(_f.Screen(2, 0));
        _f.Host.PointerUp(_f.Screen(3, 0));
        _f.Host.Step();

        AssertNear(new(3, 0, 0), seenOnRelease!.Value);
        // A dragged item stays under the pointer, so it never slides off and the release is also a click.
        Assert.Equal(["Piece.pressed", "Piece.dragStarted", "Piece.dragged", "Piece.clicked", "Piece.released", "Piece.dragEnded"], _f.Log);
        Assert.False(drag.IsDragging);
    }

    [Fact]
    public void Host_drag_moves_the_item_along_the_way()
    {
        var drag = _f.Draggable("Piece", Vector3.Zero);

        _f.Host.Drag(_f.Screen(0, 0), _f.Screen(4, -2), frames: 4);

        AssertNear(new(4, -2, 0), drag.SceneObject.Position);
        Assert.Equal(4, _f.Log.Count(e => e == "Piece.dragged"));
    }

    [Fact]
    public void Input_lock_or_a_disabled_drag_item_stops_following_without_ending()
    {
        var drag = _f.Draggable("Piece", Vector3.Zero);
        _f.Host.PointerDown(_f.Screen(0, 0));
        _f.Host.Step();
        _f.Dispatcher.InputEnabled = false;
        _f.Host.PointerMove(_f.Screen(2, 2));
        // The release is polled while the lock is on, so neither released nor dragEnded is logged,
        // and unlocking afterwards does not bring them back.
        _f.Host.PointerUp(_f.Screen(2, 2));
        _f.Host.Step();
        _f.Dispatcher.InputEnabled = true;

        Assert.Equal(Vector3.Zero, drag.SceneObject.Position);
        Assert.Equal(["Piece.pressed", "Piece.dragStarted"], _f.Log);

        _f.Log.Clear();
        _f.Host.PointerDown(_f.Screen(0, 0));
        _f.Host.Step();
        drag.Enabled = false;
        // The item stays at the origin, but 0.2 is still inside its half width of 0.5, so the
        // release counts as a click. No dragEnded follows.
        _f.Host.PointerMove(_f.Screen(0.2f, 0));
        _f.Host.PointerUp(_f.Screen(0.2f, 0));
        _f.Host.Step();

        Assert.Equal(Vector3.Zero, drag.SceneObject.Position);
        Assert.Equal(["Piece.pressed", "Piece.dragStarted", "Piece.clicked", "Piece.released"], _f.Log);
    }

    [Fact]
    public void A_disabled_drag_item_does_not_start_with_the_press()
    {
        var drag = _f.Draggable("Piece", Vector3.Zero);
        drag.Enabled = false;

        // Without a drag the box stays put while the pointer goes to x = 2, off its edge at 0.5,
        // so there is a release but no click.
        _f.Host.Drag(_f.Screen(0, 0), _f.Screen(2, 0), frames: 2);

        Assert.Equal(Vector3.Zero, drag.SceneObject.Position);
        Assert.Equal(["Piece.pressed", "Piece.released"], _f.Log);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
