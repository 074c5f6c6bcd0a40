/*
 * Drives a free-scrolling area through the fixture's pointer and wheel input, with no page layer
 * to pin it to items. Value runs from 0 to 1 over the 31 units by which the content (46.5) exceeds
 * the window (15.5), while the content's x runs from 0 to -31. Each test gets its own fixture, so
 * scroll counts and logs start empty.
 */
namespace LittleCity.Game.Tests.Framework.Paging;

public sealed class KitScrollableAreaTests
{
    private const float Step = PagingFixture.Step;

    private readonly PagingFixture _f = new(pages: false);

    [Fact]
    public void A_fling_coasts_on_after_the_release_and_comes_to_rest_inside_the_range()
    {
        _f.Swipe(4, -1, 6);
        Assert.InRange(_f.ContentX, -6.5f, -6.1f); // the release frame already coasts a little
        _f.Host.RunFrames(10);
        Assert.True(_f.ContentX < -8);
        _f.Settle();

        Assert.InRange(-_f.ContentX, 12, 15);
        Assert.Equal(-_f.ContentX / 31, _f.Area.Value, 4);
        Assert.Equal(-1, _f.Area.PageIndex);
        Assert.DoesNotContain(_f.Log, l => l.StartsWith("pinned") || l.StartsWith("page"));
    }

    [Fact]
    public void A_fling_past_the_end_springs_back_to_the_end()
    {
        // The drag covers only 18 units, so the coasting has to supply the other 13 before the end
        // is passed.
        _f.Swipe(4, -3, 6);
        _f.Host.RunUntil(() => -_f.ContentX > 31, 120);
        Assert.True(-_f.ContentX > 31);
        _f.Settle();

        Assert.Equal(-31, _f.ContentX, 3);
        Assert.Equal(1, _f.Area.Value);
    }

    [Fact]
    public void A_press_on_moving_content_stops_it_and_the_item_under_the_finger_gets_no_click()
    {
        _f.Swipe(4, -1, 6);
        _f.Host.RunFrames(3);
        // Dropping what the swipe logged leaves only the events of the second press for the final
        // check.
        _f.Log.Clear();
        var item = _f.Items.OrderBy(i => Math.Abs(i.Position.X)).First();

        _f.Press(item.Position.X);
        var x = _f.ContentX;
        _f.Release(item.Position.X);
        _f.Host.RunFrames(30);

        Assert.Equal(x, _f.ContentX, 3);
        Assert.Equal([$"{item.Name}.released"], _f.Log);
    }

    [Theory]
    [InlineData(true, 15.5f)]  // content no longer than the window
    [InlineData(false, 46.5f)] // swiping switched off
    public void Presses_are_ignored_when_there_is_nothing_to_scroll_or_swiping_is_off(bool allow, float contentLength)
    {
        _f.Area.AllowSwipeScrolling = allow;
        _f.Area.ContentLength = contentLength;

        _f.Swipe(0, -1, 6);
        _f.Host.RunFrames(30);

        Assert.Equal(0, _f.ContentX);
        Assert.Equal(0, _f.Scrolls);
    }

    [Fact]
    public void Value_places_the_content_raises_scroll_once_per_change_and_length_changes_keep_the_position()
    {
        _f.Area.Value = 0.5f;
        _f.Area.Value = 0.5f;
        Assert.Equal(-Step, _f.ContentX, 3);
        Assert.Equal(1, _f.Scrolls);

        // The range grows to 62 - 15.5 = 46.5 while the content stays at 15.5, so the value
        // becomes 15.5 / 46.5 = 1/3.
        _f.Area.ContentLength = 62;
        Assert.Equal(-Step, _f.ContentX, 3);
        Assert.Equal(1f / 3, _f.Area.Value, 4);

        _f.Area.Value = 7;
        Assert.Equal(1, _f.Area.Value);
        Assert.Equal(-46.5f, _f.ContentX, 3);
    }

    [Theory]
    [InlineData(1, 0.4f)]
    [InlineData(-1, 0.6f)]
    public void The_wheel_over_the_area_steps_a_tenth(float wheel, float value)
    {
        // Starting halfway leaves room for a step either way; a positive wheel lowers the value.
        _f.Area.Value = 0.5f;
        _f.Host.PointerMove(_f.Screen(2));
        _f.Host.Scroll(new(0, wheel));
        _f.Host.Step();

        Assert.Equal(value, _f.Area.Value, 4);
    }

    [Fact]
    public void Setting_the_value_during_a_drag_ends_the_drag()
    {
        _f.Press(4);
        _f.Drag(4, -1, 3);
        _f.Area.Value = 0;
        // The pointer is still down from the first drag, so these moves would shift the content if
        // the drag had survived.
        _f.Drag(1, -1, 3);
        _f.Release(-2);
        _f.Host.RunFrames(30);

        Assert.Equal(0, _f.ContentX);
        Assert.False(_f.Area.IsBackgroundButtonDown);
    }
}
