/*
 * Checks the drop search and the glide home of drag-and-drop items. A test spawns a DropProbe and
 * some ProbeTargets, drags with the pointer, and then compares the shared journal with the
 * expected order of questions and hooks. Targets stand at a greater z than the item, because the
 * search runs from the drop point away from the camera. A drop that no target accepts starts a
 * half-second glide, so tests that look at its end must advance the clock first.
 */
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;

namespace LittleCity.Game.Tests.Framework.Drag;

public sealed class AbstractDragAndDropItemTests
{
    private readonly DragFixture _f = new();

    [Fact]
    public void Dropped_on_an_accepting_target_the_item_stays_there_drag_disabled_and_does_not_glide_back()
    {
        var item = _f.Item<DropProbe>();
        item.Id = 4;
        _f.Target("Slot", new(3, 0, 1), [4]);

        _f.Drag(new(0, 0), new(3, 0));
        // A full second is twice the length of a glide, so an item that had wrongly started one
        // would be home by now.
        _f.Advance(1);

        Assert.Equal(["Slot.compare 4", "placed on Slot"], _f.Lines);
        Assert.Equal(new Vector3(3, 0, 0), item.SceneObject.Position);
        Assert.False(item.DragEnabled);
        Assert.False(item.Collider!.Enabled);
        Assert.False(item.GetComponent<DragItem>()!.Enabled);
        Assert.False(item.IsDrag);
        Assert.True(item.DragFrames > 0);
    }

    [Fact]
    public void Dropped_on_a_refusing_target_it_glides_home_in_half_a_second_and_is_draggable_only_when_home()
    {
        var item = _f.Item<DropProbe>();
        item.Id = 4;
        _f.Target("Slot", new(3, 0, 1), [5]);

        _f.Drag(new(0, 0), new(3, 0));

        // The wrong-place hook runs in the release frame, right after the glide started, with dragging off.
        Assert.Equal(["Slot.compare 4", "back start", "wrong place, drag off"], _f.Lines);

        // The glide eases out (quadratic): 1 - (1 - t/0.5)² of the way home after t seconds.
        _f.Advance(0.1);
        // After 0.1 s, 1 - 0.8² = 0.36 of the way is done, which leaves x at 3 * 0.64 = 1.92.
        Assert.Equal(3 * (1 - 0.36f), item.SceneObject.Position.X, 4);
        _f.Advance(0.15);
        Assert.Equal(0.75f, item.SceneObject.Position.X, 4);
        _f.Advance(0.2);
        // At 0.45 s in total, 0.1² = 0.01 of the way is left, so x is 0.03: nearly home, yet
        // dragging must still be off.
        Assert.Equal(3 * 0.01f, item.SceneObject.Position.X, 4);
        Assert.False(item.DragEnabled);

        _f.Advance(0.05);
        Assert.Equal(Vector3.Zero, item.SceneObject.Position);
        Assert.True(item.DragEnabled);
        Assert.Equal("back end, drag on", _f.Lines[^1]);

        // A second drag to an empty spot proves that the item can really be picked up again,
        // beyond what the flag says.
        _f.Drag(new(0, 0), new(-2, 0));
        Assert.Equal("wrong place, drag off", _f.Lines[^1]);
    }

    [Fact]
    public void A_press_during_the_glide_does_not_catch_the_item()
    {
        var item = _f.Item<DropProbe>();
        _f.Drag(new(0, 0), new(3, 0));
        _f.Advance(0.2);
        // The press aims at where the item is now, so a miss comes from dragging being off and not
        // from a wrong position.
        var x = item.SceneObject.Position.X;

        _f.Press(x, 0);

        Assert.False(item.IsDrag);
        Assert.False(item.IsPressed);
    }

    [Fact]
    public void Released_over_nothing_it_glides_home_to_the_origin_its_subclass_names()
    {
        var item = _f.Item<DropProbe>();
        // The item is spawned at zero, so ending at (-1, 1, 0) shows that the glide asks
        // GetOriginPos and not the spawn position.
        item.Origin = new(-1, 1, 0);

        _f.Drag(new(0, 0), new(2, -1));
        _f.Advance(0.5);

        Assert.Equal(new Vector3(-1, 1, 0), item.SceneObject.LocalPosition);
        Assert.Equal(["back start", "wrong place, drag off", "back end, drag on"], _f.Lines);
    }

    [Fact]
    public void Over_two_overlapping_accepting_targets_the_first_hit_reported_wins_even_when_farther()
    {
        _f.Item<DropProbe>();
        // Both lie within the sphere's reach at the drop point, so both are hit at distance 0, in registration order.
        _f.Target("Far", new(3, 0, 0.4f), [0]);
        _f.Target("Near", new(3, 0, 0.2f), [0]);

        _f.Drag(new(0, 0), new(3, 0));

        Assert.Equal(["Far.compare 0", "placed on Far"], _f.Lines);
    }

    [Fact]
    public void Hits_are_tried_nearest_first_and_a_refusing_one_passes_the_item_on()
    {
        var item = _f.Item<DropProbe>();
        item.Id = 2;
        _f.Target("Front", new(3, 0, 3), [1]);
        _f.Target("Back", new(3, 0, 8), [2]);
        // Aside is the nearest in depth and would accept identifier 2, but its box starts at x =
        // 4.5, beyond the sphere's edge at 3.5, so it must not be asked.
        _f.Target("Aside", new(5, 0, 2), [2]);

        _f.Drag(new(0, 0), new(3, 0));

        Assert.Equal(["Front.compare 2", "Back.compare 2", "placed on Back"], _f.Lines);
    }

    [Fact]
    public void On_a_target_object_with_two_targets_the_first_that_accepts_takes_the_item()
    {
        _f.Item<DropProbe>().Id = 9;
        // Three probes share one object. The second and third both accept 9, and the missing line
        // for Slot#2 shows that the questions stop at the first yes.
        _f.Target("Slot", new(3, 0, 1), [1], [9], [9]);

        _f.Drag(new(0, 0), new(3, 0));

        Assert.Equal(["Slot#0.compare 9", "Slot#1.compare 9", "placed on Slot#1"], _f.Lines);
    }

    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.55f, false)]
    public void The_search_sphere_has_radius_one_half_and_looks_only_behind_the_item(float edgeGap, bool found)
    {
        _f.Item<DropProbe>();
        // The target's 1×1 box starts edgeGap to the right of the drop point.
        _f.Target("Side", new(3 + 0.5f + edgeGap, 0, 1), [0]);
        _f.Target("InFront", new(3, 0, -2), [0]);

        _f.Drag(new(0, 0), new(3, 0));

        Assert.Equal(found, _f.Lines.Contains("placed on Side"));
        Assert.DoesNotContain("InFront.compare 0", _f.Lines);
    }

    [Fact]
    public void A_target_on_the_ignore_raycast_layer_is_not_found()
    {
        _f.Item<DropProbe>();
        _f.Target("Hidden", new(3, 0, 1), [0])[0].SceneObject.Layer = PhysicsWorld.IgnoreRaycastLayer;

        _f.Drag(new(0, 0), new(3, 0));

        Assert.DoesNotContain("placed on Hidden", _f.Lines);
        Assert.Contains("wrong place, drag off", _f.Lines);
    }
}
