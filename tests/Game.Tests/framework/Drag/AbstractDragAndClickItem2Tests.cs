/*
 * Checks when an item that can be both dragged and tapped treats a press as a tap, which offers it
 * to its own target, and when as a drop, which searches for a target under it. The drag fixture
 * simulates touches and collects the calls in Lines, so a test can tell the two paths apart by
 * which targets were compared and by DragEnabled afterwards. A press stops being a tap through
 * time or distance.
 */
using System.Numerics;

namespace LittleCity.Game.Tests.Framework.Drag;

public sealed class AbstractDragAndClickItem2Tests
{
    /// <summary>
    /// Field initialisers run before the constructor, so the fixture exists when the item is
    /// created from it; each test gets a fresh pair.
    /// </summary>
    private readonly DragFixture _f = new();
    private readonly ClickProbe _item;

    public AbstractDragAndClickItem2Tests()
    {
        _item = _f.Item<ClickProbe>();
    }

    [Fact]
    public void A_tap_that_the_own_target_accepts_places_the_item_there_without_a_search_and_leaves_dragging_on()
    {
        // The own target lies away from the tap while "Under" lies right beneath it and would
        // accept 7 as well. That no "Under.compare" line appears proves that no search took place.
        _item.OwnTarget = _f.Target("Own", new(4, 2, 1), [7])[0];
        _f.Target("Under", new(0, 0, 1), [7]);

        _f.Touch.Tap(0, 0);
        _f.Advance(1);

        Assert.Equal(["Own.compare 7", "placed on Own"], _f.Lines);
        Assert.True(_item.DragEnabled);
        Assert.Equal(Vector3.Zero, _item.SceneObject.Position);
    }

    [Fact]
    public void A_tap_that_the_own_target_refuses_is_an_ordinary_drop()
    {
        // This target accepts only 8, so the item's 7 is refused and the drop then finds nothing
        // at the origin.
        _item.OwnTarget = _f.Target("Own", new(4, 2, 1), [8])[0];

        _f.Touch.Tap(0, 0);

        Assert.Equal(["Own.compare 7", "wrong place"], _f.Lines);
        Assert.False(_item.DragEnabled);
    }

    [Fact]
    public void Without_an_own_target_a_tap_is_an_ordinary_drop()
    {
        _f.Touch.Tap(0, 0);

        Assert.Equal(["wrong place"], _f.Lines);
    }

    /// <summary>
    /// The limit is exclusive: a press of 0.78 seconds is a tap, and one of exactly 0.8 no longer
    /// is.
    /// </summary>
    [Theory]
    [InlineData(0.78, true)]
    [InlineData(0.8, false)]
    [InlineData(1.5, false)]
    public void A_press_held_without_moving_stays_a_tap_until_eight_tenths_of_a_second(double held, bool tap)
    {
        _item.OwnTarget = _f.Target("Own", new(4, 2, 1), [7])[0];

        _f.Press(0, 0);
        _f.Advance(held);
        _f.Release(0, 0);

        Assert.Equal(tap, _f.Lines.Contains("placed on Own"));
        Assert.Equal(!tap, _f.Lines.Contains("wrong place"));
    }

    [Fact]
    public void A_long_press_over_a_target_lying_under_the_item_is_found_by_the_search()
    {
        _item.OwnTarget = _f.Target("Own", new(0, 0, 1), [7])[0];

        _f.Press(0, 0);
        _f.Advance(0.9);
        _f.Release(0, 0);

        Assert.Equal(["Own.compare 7", "placed on Own"], _f.Lines);
        // The journal reads the same as after a successful tap; only the disabled dragging shows
        // that the item was placed by a drop.
        Assert.False(_item.DragEnabled);
    }

    [Theory]
    [InlineData(0.19f, true)]
    [InlineData(0.21f, false)]
    public void Moving_the_item_a_fifth_of_a_unit_ends_the_tap_even_when_it_comes_back(float away, bool tap)
    {
        _item.OwnTarget = _f.Target("Own", new(4, 2, 1), [7])[0];

        _f.Press(0, 0);
        _f.MoveTo(away, 0);
        // The item is back at its start on release, so the farthest distance reached decides and
        // not the final one.
        _f.MoveTo(0, 0);
        _f.Release(0, 0);

        Assert.Equal(tap, _f.Lines.Contains("placed on Own"));
    }

    [Fact]
    public void A_flick_that_moves_the_item_far_within_one_frame_is_a_drop_not_a_tap()
    {
        _item.OwnTarget = _f.Target("Own", new(4, 2, 1), [7])[0];

        _f.Press(0, 0);
        // The pointer is moved through the host directly, so the jump is first judged together
        // with the release. The missing compare line shows that the own target was not asked.
        _f.Touch.Host.PointerMove(_f.Touch.Screen(3, 0));
        _f.Release(3, 0);

        Assert.Equal(["wrong place"], _f.Lines);
    }
}
