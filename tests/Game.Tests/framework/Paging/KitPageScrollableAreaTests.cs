namespace LittleCity.Game.Tests.Framework.Paging;

public sealed class KitPageScrollableAreaTests
{
    private const float Step = PagingFixture.Step;

    [Theory]
    // finger travel per frame (leftward is negative), frames of dragging, page the glide ends on
    [InlineData(-0.25f, 8, 0)]  // slow short drag: back to where it was
    [InlineData(-1f, 6, 1)]     // a swipe: 6 units dragged, about 8 more predicted, nearest is page 1
    [InlineData(-2f, 6, 2)]     // a faster swipe reaches page 2
    [InlineData(-3f, 6, 2)]     // ... and never beyond the last page
    public void A_gesture_ends_exactly_on_the_item_nearest_the_predicted_stop(float perFrame, int frames, int page)
    {
        var f = new PagingFixture();

        f.Swipe(4, perFrame, frames);
        f.Settle();

        Assert.Equal(-Step * page, f.ContentX, 3);
        Assert.Equal(page, f.Area.PageIndex);
        Assert.Equal(page, f.Pages!.CurrentItemIndex);
        Assert.Equal($"pinned {page}", f.Log[^1]);
        Assert.Equal($"pinned {page}", f.LayerLog.Last(l => l.StartsWith("pinned")));
    }

    [Fact]
    public void Page_changes_are_raised_each_time_the_nearest_item_changes_on_the_way()
    {
        var f = new PagingFixture();

        f.Swipe(4, -2, 6);
        f.Settle();

        Assert.Equal(["page 1", "page 2", "pinned 2"], f.Log);
        Assert.Equal(["start", "page 1", "end", "page 2", "pinned 2"], f.LayerLog);
    }

    [Fact]
    public void A_short_drag_springs_back_to_its_page_at_no_less_than_twenty_units_a_second()
    {
        var f = new PagingFixture();
        f.Press(4);
        f.Drag(4, -0.25f, 8);
        Assert.Equal(-2, f.ContentX, 3);
        f.Drag(2, 0, 1); // the finger rests, so it lets go without speed

        f.Release(2);
        Assert.True(f.Area.IsPinningToElement);
        f.Host.RunFrames(5); // 2 units at 20 units a second take 0.1 s
        Assert.True(f.Area.IsPinningToElement);
        Assert.True(f.ContentX < 0);
        f.Host.RunFrames(2);

        Assert.False(f.Area.IsPinningToElement);
        Assert.Equal(0, f.ContentX, 3);
        Assert.Equal(["pinned 0"], f.Log);
    }

    [Theory]
    [InlineData(false, 0, 1.935f)]  // rubber band: 2 units of overshoot show as 2 × (1 - 1/31)
    [InlineData(true, 0, 0f)]       // hard stop at the start
    [InlineData(false, 2, -Step * 2 - 1.935f)]
    [InlineData(true, 2, -Step * 2)] // hard stop at the end
    public void Dragging_beyond_an_end_overshoots_or_stops_and_the_content_comes_back_to_the_end_page(bool fixedScroll, int page, float held)
    {
        var f = new PagingFixture(useFixedScroll: fixedScroll);
        f.Pages!.MoveToPos(page);
        var direction = page == 0 ? 1 : -1;

        f.Press(0);
        f.Drag(0, direction * 0.5f, 4);
        f.Drag(direction * 2, 0, 1);
        Assert.Equal(held, f.ContentX, 3);
        f.Release(direction * 2);
        f.Settle();

        Assert.Equal(-Step * page, f.ContentX, 3);
        Assert.Equal($"pinned {page}", f.Log[^1]);
    }

    [Fact]
    public void A_tap_on_an_item_is_not_a_swipe_and_reaches_the_item()
    {
        var f = new PagingFixture();

        f.Press(0);
        f.Drag(0, 0.05f, 2); // 0.1 units: still a tap
        f.Release(0.1f);
        f.Host.RunFrames(30);

        Assert.Equal(["Item0.clicked", "Item0.released"], f.Log);
        Assert.Equal(0, f.ContentX);
        Assert.Equal(0, f.Scrolls);
        Assert.False(f.Area.IsPinningToElement);
    }

    [Fact]
    public void A_swipe_that_starts_on_an_item_takes_its_click_away()
    {
        var f = new PagingFixture();

        f.Swipe(0, -0.5f, 4);
        f.Settle();

        Assert.Equal(["Item0.released", "pinned 0"], f.Log);
    }

    [Fact]
    public void A_press_during_a_glide_stops_it_without_the_complete_event_and_the_tap_still_reaches_the_item()
    {
        var f = new PagingFixture();
        f.Swipe(4, -2, 6);
        f.Host.RunFrames(2);
        Assert.True(f.Area.IsPinningToElement);
        f.Log.Clear();

        var x = f.ContentX;
        var item = f.Items.First(i => Math.Abs(i.Position.X) < 1.5f);
        f.Press(item.Position.X);
        f.Release(item.Position.X);
        f.Host.RunFrames(60);

        Assert.False(f.Area.IsPinningToElement);
        Assert.Equal(x, f.ContentX, 3);
        Assert.Equal([$"{item.Name}.clicked", $"{item.Name}.released"], f.Log);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(1, -Step)]
    [InlineData(2, -31)]
    [InlineData(99, -31)]
    public void MoveToPos_glides_to_the_clamped_page_then_recalculates_ends_and_calls_back(int page, float x)
    {
        var f = new PagingFixture();
        f.Pages!.MoveToPos(1);
        var calledBack = false;

        var tween = f.Pages.MoveToPos(page, 0.3f, () =>
        {
            calledBack = true;
            f.LayerLog.Add("callback");
        });
        Assert.NotNull(tween);
        f.Host.Advance(0.4);

        Assert.Equal(x, f.ContentX, 3);
        Assert.True(calledBack);
        Assert.Equal(Math.Clamp(page, 0, 2), f.Area.PageIndex);
        Assert.Equal(["end", "callback"], f.LayerLog.Where(l => l is "end" or "callback"));
    }

    [Fact]
    public void A_vertical_layer_sets_only_the_items_y()
    {
        var f = new PagingFixture();
        f.Area.ScrollAxes = LittleCity.Framework.Paging.Axes.YAxis;
        f.Items[1].LocalPosition = new(5, 7, 3);

        f.Pages!.SetElements(f.Items, 0.125f);

        Assert.Equal(new(5, 0.12f, 3), f.Items[1].LocalPosition); // halves go to even
        Assert.Equal(new(Step * 2, 0.25f, 0), f.Items[2].LocalPosition);
    }

    [Fact]
    public void A_gesture_on_a_layer_without_items_is_a_logged_error_not_a_crash()
    {
        var f = new PagingFixture(itemCount: 0);

        f.Swipe(4, -1, 4);
        f.Host.RunFrames(5);

        Assert.Contains(f.Host.Runtime.Log.Entries, e => e.Message.Contains("has no items"));
    }

    [Theory]
    [InlineData(true, -Step)] // a hard-stop pager ends every press on an item
    [InlineData(false, -9)]   // a rubber-band pager leaves a plain press where it is
    public void A_plain_press_pins_to_the_nearest_item_only_with_fixed_scroll(bool fixedScroll, float x)
    {
        var f = new PagingFixture(useFixedScroll: fixedScroll);
        f.Content.LocalPosition = f.Content.LocalPosition with { X = -9 };

        f.Press(5);
        f.Release(5);
        f.Host.RunFrames(60);

        Assert.Equal(x, f.ContentX, 3);
    }

    [Theory]
    [InlineData(false, false)] // the global input switch goes off (a popup, an input block)
    [InlineData(false, true)]  // the background goes away under the finger
    [InlineData(true, false)]  // the area is disabled
    public void A_swipe_cut_short_never_leaves_the_area_held(bool disableArea, bool hideBackground)
    {
        var f = new PagingFixture();
        f.Press(4);
        f.Drag(4, -1, 6);
        Assert.True(f.Area.IsBackgroundButtonDown);

        if (disableArea) f.Area.Enabled = false;
        else if (hideBackground) f.Background.Enabled = false;
        else f.Host.Services.UiInput.InputEnabled = false;
        f.Host.RunFrames(60);

        Assert.False(f.Area.IsBackgroundButtonDown);
        Assert.False(f.Area.IsSwipeScrollingInProgress);
        if (disableArea) Assert.Equal(-6, f.ContentX, 3); // a disabled area stays where it was
        else Assert.Equal(-Step, f.ContentX, 3);         // released: it glides on to the nearest page
    }
}
