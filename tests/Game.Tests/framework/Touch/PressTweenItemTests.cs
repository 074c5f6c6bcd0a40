/*
 * Checks the scale feedback a child object gives while its parent touch object is held. The
 * constructor spawns a button with a Face child resting at scale 2, and the tests press, slide or
 * release through the fixture and let the tween finish before reading the scale. A resting scale
 * other than 1 shows that the pressed size is relative: 2 × 0.8 = 1.6, with z left at 1.
 */
using System.Numerics;
using LittleCity.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Touch;

public sealed class PressTweenItemTests
{
    private readonly TouchFixture _f = new();
    private readonly TouchProbe _probe;
    private readonly LittleCity.Engine.Scenes.SceneObject _face;

    public PressTweenItemTests()
    {
        _probe = _f.Spawn<TouchProbe>("Button", Vector3.Zero, o =>
        {
            var face = o.CreateChild("Face");
            face.LocalScale = new(2, 2, 1);
            face.AddComponent(new PressTweenItem { PressedScale = 0.8f, Duration = 0.1f });
        });
        _face = _probe.SceneObject.Find("Face")!;
    }

    /// <summary>
    /// Three times the tween's duration of 0.1, so a running tween has reached its end.
    /// </summary>
    private void Settle() => _f.Host.Advance(0.3);

    [Fact]
    public void A_held_press_shrinks_the_child_and_the_release_restores_it()
    {
        _f.Press(0, 0);
        Settle();
        Assert.Equal(new Vector3(1.6f, 1.6f, 1), _face.LocalScale);
        Assert.Equal(Vector3.One, _probe.SceneObject.LocalScale);

        _f.Release(0, 0);
        Settle();
        Assert.Equal(new Vector3(2, 2, 1), _face.LocalScale);
    }

    [Fact]
    public void Sliding_off_restores_the_scale_while_the_pointer_is_still_down()
    {
        _f.Press(0, 0);
        Settle();
        _f.SlideTo(3, 0);
        Settle();

        Assert.Equal(new Vector3(2, 2, 1), _face.LocalScale);
    }

    [Fact]
    public void The_feedback_runs_on_unscaled_time_so_it_shows_while_the_game_is_stopped()
    {
        _f.Runtime.Time.TimeScale = 0;
        _f.Press(0, 0);
        Settle();

        Assert.Equal(new Vector3(1.6f, 1.6f, 1), _face.LocalScale);
    }

    [Fact]
    public void Made_unavailable_while_held_it_snaps_back_and_shows_no_feedback_until_available()
    {
        _f.Press(0, 0);
        Settle();
        _probe.SetAvailability(false);
        // Read without settling first: becoming unavailable must restore the scale at once, not
        // through a tween.
        Assert.Equal(new Vector3(2, 2, 1), _face.LocalScale);

        _f.Release(0, 0);
        _f.Press(0, 0);
        Settle();
        Assert.Equal(new Vector3(2, 2, 1), _face.LocalScale);
        // Ends the ignored press, so that the next one starts with the pointer up.
        _f.Release(0, 0);

        _probe.SetAvailability(true);
        _f.Press(0, 0);
        Settle();
        Assert.Equal(new Vector3(1.6f, 1.6f, 1), _face.LocalScale);
    }

    [Fact]
    public void A_press_during_the_way_back_keeps_the_first_resting_scale()
    {
        _f.Press(0, 0);
        Settle();
        _f.Release(0, 0);
        // Comes one frame after the release, while the scale is still on its way from 1.6 to 2. If
        // the item took that moment's scale as its resting one, the last release would end below
        // 2.
        _f.Press(0, 0);
        Settle();
        _f.Release(0, 0);
        Settle();

        Assert.Equal(new Vector3(2, 2, 1), _face.LocalScale);
    }
}
