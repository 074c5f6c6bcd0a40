/*
 * Checks how a touch object turns pointer input into its press, action and release operations, and
 * how availability, enabling, the collider and the global input switch hold them back. A probe
 * writes each operation to a shared journal, and the tests compare the journal's lines in order.
 * Press, SlideTo and Release step a frame each, so state can be checked while the pointer is still
 * down. The journal is not cleared during a test, so later assertions include the earlier lines.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Touch;

public sealed class AbstractToucheObjectTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no probes or journal lines carry over.
    /// </summary>
    private readonly TouchFixture _f = new();

    [Fact]
    public void A_tap_delivers_press_action_and_release_and_the_pressed_flag_spans_them()
    {
        var probe = _f.Spawn<TouchProbe>("Box", Vector3.Zero);

        _f.Press(0, 0);
        Assert.Equal(["Box.presed"], _f.Lines);
        Assert.True(probe.PressedFlag);

        // The box reaches 0.5 from its centre, so this release has moved but is still inside.
        _f.Release(0.3f, 0.3f);
        Assert.Equal(["Box.presed", "Box.action", "Box.released"], _f.Lines);
        Assert.False(probe.PressedFlag);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_that_slides_off_delivers_no_action_even_when_it_comes_back(bool comeBack)
    {
        var probe = _f.Spawn<TouchProbe>("Box", Vector3.Zero);

        _f.Press(0, 0);
        _f.SlideTo(2, 0);
        // Leaving the box cancels the action but not the press: the flag stays set until the
        // release arrives, which is delivered even outside the box.
        Assert.True(probe.PressedFlag);
        var end = comeBack ? 0f : 2f;
        _f.SlideTo(end, 0);
        _f.Release(end, 0);

        Assert.Equal(["Box.presed", "Box.released"], _f.Lines);
        Assert.False(probe.PressedFlag);
    }

    [Fact]
    public void An_object_without_a_ui_item_receives_nothing_and_logs_nothing()
    {
        var probe = _f.Spawn<TouchProbe>("Bare", Vector3.Zero, withUiItem: false);
        // Switching off and on runs the enable and disable paths as well, which must cope with the
        // missing UiItem.
        probe.Enabled = false;
        probe.Enabled = true;

        _f.Tap(0, 0);

        Assert.Empty(_f.Lines);
        Assert.DoesNotContain(_f.Runtime.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void An_unavailable_object_ignores_taps_and_keeps_its_tween_and_drag_items_off_until_made_available()
    {
        var probe = _f.Spawn<TouchProbe>("Box", Vector3.Zero, o =>
        {
            o.AddComponent(new DragItem());
            o.CreateChild("Face").AddComponent(new PressTweenItem());
        });
        var drag = probe.GetComponent<DragItem>()!;
        var tween = probe.SceneObject.Children[0].GetComponent<PressTweenItem>()!;

        probe.SetAvailability(false);
        // A drag covers both cases at once: the journal shows whether a press got through, and the
        // position whether the DragItem moved the box.
        _f.Host.Drag(_f.Screen(0, 0), _f.Screen(1, 1));

        Assert.Empty(_f.Lines);
        Assert.False(probe.IsAvailable);
        Assert.False(drag.Enabled);
        Assert.False(tween.Enabled);
        Assert.Equal(Vector3.Zero, probe.SceneObject.Position);

        probe.SetAvailability(true);
        Assert.True(drag.Enabled);
        Assert.True(tween.Enabled);
        _f.Tap(0, 0);
        Assert.Equal(["Box.presed", "Box.action", "Box.released"], _f.Lines);
    }

    [Fact]
    public void Made_unavailable_while_held_it_gets_no_release_and_stays_pressed_until_a_later_delivered_one()
    {
        var probe = _f.Spawn<TouchProbe>("Box", Vector3.Zero);

        _f.Press(0, 0);
        probe.SetAvailability(false);
        _f.Release(0, 0);

        Assert.Equal(["Box.presed"], _f.Lines);
        // The release was not delivered, so nothing cleared the flag. The next full tap writes a
        // second press line and its release then resets the flag.
        Assert.True(probe.PressedFlag);

        probe.SetAvailability(true);
        _f.Tap(0, 0);
        Assert.Equal(["Box.presed", "Box.presed", "Box.action", "Box.released"], _f.Lines);
        Assert.False(probe.PressedFlag);
    }

    [Fact]
    public void Items_on_a_child_inactive_at_creation_stay_out_of_availability_for_good()
    {
        var probe = _f.Spawn<TouchProbe>("Box", Vector3.Zero, o =>
        {
            o.CreateChild("Shown").AddComponent(new PressTweenItem());
            var hidden = o.CreateChild("Hidden");
            hidden.AddComponent(new PressTweenItem());
            hidden.AddComponent(new DragItem());
            // Switched off while the template is still being built, before the probe is added.
            // Switching it on later does not bring its items under the probe's control, so
            // SetAvailability leaves them enabled.
            hidden.SetActive(false);
        });
        var shown = probe.SceneObject.Find("Shown")!.GetComponent<PressTweenItem>()!;
        var hidden = probe.SceneObject.Find("Hidden")!;
        hidden.SetActive(true);

        probe.SetAvailability(false);

        Assert.False(shown.Enabled);
        Assert.True(hidden.GetComponent<PressTweenItem>()!.Enabled);
        Assert.True(hidden.GetComponent<DragItem>()!.Enabled);
    }

    [Fact]
    public void A_disabled_touch_object_hears_nothing_and_hears_again_once_enabled()
    {
        var probe = _f.Spawn<TouchProbe>("Box", Vector3.Zero);

        probe.Enabled = false;
        _f.Tap(0, 0);
        Assert.Empty(_f.Lines);

        probe.Enabled = true;
        _f.Tap(0, 0);
        Assert.Equal(["Box.presed", "Box.action", "Box.released"], _f.Lines);
    }

    [Fact]
    public void An_unavailable_object_still_hides_what_lies_behind_it_but_a_switched_off_collider_does_not()
    {
        // The camera looks from z -10, so z 1 lies in front of z 5.
        var front = _f.Spawn<TouchProbe>("Front", new(0, 0, 1));
        _f.Spawn<TouchProbe>("Back", new(0, 0, 5));
        Assert.Same(front.GetComponent<BoxHitArea>(), front.Collider);

        front.SetAvailability(false);
        _f.Tap(0, 0);
        // The front object takes the tap and drops it. Only without its collider does the tap
        // reach the one behind.
        Assert.Empty(_f.Lines);

        front.SetColliderState(false);
        _f.Tap(0, 0);
        Assert.Equal(["Back.presed", "Back.action", "Back.released"], _f.Lines);

        front.SetColliderState(true);
        front.SetAvailability(true);
        _f.Tap(0, 0);
        Assert.Equal("Front.presed", _f.Lines[3]);
    }

    [Fact]
    public void Switching_a_missing_collider_is_logged_not_thrown()
    {
        // Built directly instead of through Spawn, which would add a hit area.
        var probe = _f.Runtime.CreateObject("NoArea").AddComponent(new TouchProbe());

        probe.SetColliderState(false);

        Assert.Null(probe.Collider);
        Assert.True(_f.Runtime.Log.Contains("NoArea", LogLevel.Error));
    }

    [Fact]
    public void The_global_input_switch_off_keeps_every_touch_away()
    {
        _f.Spawn<TouchProbe>("Box", Vector3.Zero);

        _f.Runtime.Services.UiInput.InputEnabled = false;
        _f.Tap(0, 0);
        Assert.Empty(_f.Lines);

        _f.Runtime.Services.UiInput.InputEnabled = true;
        _f.Tap(0, 0);
        // Exactly three lines also shows that the tap made while input was off was not kept and
        // delivered later.
        Assert.Equal(3, _f.Lines.Count);
    }
}
