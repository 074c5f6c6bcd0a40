/*
 * Checks the order in which a button reports a press, plays its sound and runs its action, and
 * what stops each of them. ButtonProbe and the sound manager write to one journal, read here as
 * Lines, so a single list shows both the order and the absence of a step. Touches go through the
 * fixture's Tap, Press, SlideTo and Release, while the SimulateClick tests call the button or its
 * UiItem directly.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Input;
using LittleCity.Framework.Buttons;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Buttons;

public sealed class AbstractButtonTests
{
    private readonly TouchFixture _f = new();

    [Fact]
    public void A_tap_presses_then_plays_the_click_then_acts()
    {
        _f.Spawn<ButtonProbe>("Ok", Vector3.Zero);

        _f.Tap(0, 0);

        Assert.Equal(["Ok.pressed", "sfx ui_click", "Ok.action"], _f.Lines);
        var call = Assert.Single(_f.Sounds!.Calls);
        Assert.Equal(("ui_click", "", (Action?)null, false, false), call);
    }

    [Fact]
    public void A_press_that_slides_off_only_presses()
    {
        _f.Spawn<ButtonProbe>("Ok", Vector3.Zero);

        _f.Press(0, 0);
        _f.SlideTo(0, 2);
        _f.Release(0, 2);

        // The sound is missing too: it belongs to the completed click, not to the press.
        Assert.Equal(["Ok.pressed"], _f.Lines);
    }

    [Theory]
    [InlineData("unavailable")]
    [InlineData("input locked")]
    public void A_button_that_cannot_be_used_ignores_the_tap_sound_included(string why)
    {
        var button = _f.Spawn<ButtonProbe>("Ok", Vector3.Zero);
        if (why == "unavailable") button.SetAvailability(false);
        else _f.Runtime.Services.UiInput.InputEnabled = false;

        _f.Tap(0, 0);

        // An empty journal means that even the press was not reported, whether the button itself
        // or all UI input is off.
        Assert.Empty(_f.Lines);
    }

    [Fact]
    public void With_the_touch_sound_off_the_action_runs_silently()
    {
        var button = _f.Spawn<ButtonProbe>("Ok", Vector3.Zero);
        button.TouchSound = false;

        _f.Tap(0, 0);

        Assert.Equal(["Ok.pressed", "Ok.action"], _f.Lines);
    }

    [Fact]
    public void Without_a_sound_manager_the_action_still_runs_and_nothing_is_logged()
    {
        // Uses its own fixture, because the shared one has a sound manager.
        var f = new TouchFixture(withSoundManager: false);
        f.Spawn<ButtonProbe>("Ok", Vector3.Zero);

        f.Tap(0, 0);

        Assert.Equal(["Ok.pressed", "Ok.action"], f.Lines);
        Assert.DoesNotContain(f.Runtime.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Simulate_click_acts_without_sound_even_when_unavailable()
    {
        var button = _f.Spawn<ButtonProbe>("Ok", Vector3.Zero);
        button.SetAvailability(false);

        // Called on the button itself, this runs the action alone: no press, no sound and no
        // availability check.
        button.SimulateClick();

        Assert.Equal(["Ok.action"], _f.Lines);
    }

    [Fact]
    public void The_ui_items_simulated_click_goes_through_availability_and_plays_the_sound()
    {
        var button = _f.Spawn<ButtonProbe>("Ok", Vector3.Zero);

        button.GetComponent<UiItem>()!.SimulateClick();
        button.SetAvailability(false);
        button.GetComponent<UiItem>()!.SimulateClick();

        // One set of three lines for two calls: the first takes the full path of a tap, the second
        // is stopped by the availability.
        Assert.Equal(["Ok.pressed", "sfx ui_click", "Ok.action"], _f.Lines);
    }
}
