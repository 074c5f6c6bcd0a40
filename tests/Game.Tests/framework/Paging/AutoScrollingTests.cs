/*
 * Checks how AutoScrolling drives a scroll area without a page layer: it waits out a delay, drifts
 * to the end, and yields to a touch.
 */
using LittleCity.Framework.Paging;

namespace LittleCity.Game.Tests.Framework.Paging;

public sealed class AutoScrollingTests
{
    private readonly PagingFixture _f = new(pages: false);

    private AutoScrolling Drift(bool repeatable = false) =>
        _f.Area.SceneObject.AddComponent(new AutoScrolling { ScrollSpeed = Step, RepeatableScroll = repeatable });

    private const float Step = PagingFixture.Step;

    [Fact]
    public void The_drift_starts_after_the_delay_and_moves_at_its_speed_to_the_end()
    {
        var drift = Drift();
        _f.Host.Advance(0.9);
        Assert.Equal(0, _f.ContentX);

        _f.Host.Advance(1.1); // 1 s of drift at 15.5 units a second
        Assert.InRange(_f.ContentX, -Step - 0.5f, -Step + 0.5f);
        // At 3.2 s the drift has had 2.2 s, enough for 34.1 units against a range of 31, so it has
        // stopped at the end.
        _f.Host.Advance(1.2);

        Assert.Equal(1, _f.Area.Value);
        Assert.False(drift.IsScrolling);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_touch_stops_the_drift_which_comes_back_after_the_release_only_when_repeatable(bool repeatable, float end)
    {
        var drift = Drift(repeatable);
        _f.Host.Advance(1.5);
        Assert.True(drift.IsScrolling);

        _f.Press(5);
        Assert.False(drift.IsScrolling);
        var value = _f.Area.Value;
        _f.Release(5);
        _f.Host.Advance(4);

        // An end of 0 stands for the value held at the touch, not position 0.
        Assert.Equal(end == 0 ? value : 1, _f.Area.Value, 4);
    }
}
