/*
 * Checks that a sideways slide or a plain tap triggers the swipe button once per press. The
 * constructor spawns a wide, switched-on button, and the tests drive it with press, slide and
 * release while reading the stage's Taps and the tracked FingerId.
 */
using System.Numerics;
using LittleCity.Game.Tests.Framework.Popups;
using LittleCity.Game.Widgets;

namespace LittleCity.Game.Tests.Game.Widgets;

public sealed class SwypeButtonTests : IDisposable
{
    private readonly WidgetFixture _f = new();
    private readonly GameActionDragWithSwypeButton _button;

    public SwypeButtonTests()
    {
        // Wide enough that every slide here ends over the button, where the release also clicks.
        _button = _f.Spawn<GameActionDragWithSwypeButton>("Swype", Vector3.Zero, size: new Vector2(6, 1));
        _button.Init(_f.Stage);
        _button.SetActive(true);
    }

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(0.99f, 0)]
    [InlineData(1.0f, 1)]
    [InlineData(-1.0f, 1)]
    [InlineData(2.5f, 1)]
    public void SidewaysSlideActsOnceFromOneUnit(float slide, int expected)
    {
        _f.Press(0, 0);
        _f.SlideTo(slide, 0);

        // The finger is still down here, so the count comes from the slide alone and not from a
        // click on release.
        Assert.Equal(expected, _f.Stage.Taps);
    }

    [Fact]
    public void OnePressActsAtMostOnceAndItsReleaseDoesNotClickAgain()
    {
        _f.Press(-1, 0);
        // This slide already covers one unit and acts; the two that follow and the release over
        // the button must add nothing.
        _f.SlideTo(0, 0);
        _f.SlideTo(1, 0);
        _f.SlideTo(2, 0);
        _f.Release(2, 0);
        Assert.Equal(1, _f.Stage.Taps);

        // A new press arms the button again, so the total rises from 1 to 2.
        _f.Press(0, 0);
        _f.SlideTo(1.2f, 0);
        Assert.Equal(2, _f.Stage.Taps);
    }

    [Fact]
    public void PlainTapActsOnceThroughTheClick()
    {
        _f.Tap(0.3f, 0);

        Assert.Equal(1, _f.Stage.Taps);
        // -1 means that no finger is being tracked.
        Assert.Equal(-1, _button.FingerId);
    }

    [Fact]
    public void VerticalSlideIsNoSwipe()
    {
        _f.Press(0, -0.4f);
        // The slide is 0.5 units sideways and 3.4 up; the long vertical part must not make up for
        // the short sideways one.
        _f.SlideTo(0.5f, 3f);

        Assert.Equal(0, _f.Stage.Taps);
    }

    [Fact]
    public void LiftingTheFingerEndsTheTracking()
    {
        _f.Press(0, 0);
        Assert.Equal(0, _button.FingerId);
        // Released off the button: no click, and the finger is forgotten.
        _f.Release(0, 3);
        Assert.Equal(-1, _button.FingerId);

        // Two units would be enough for a swipe if the finger were still tracked.
        _f.SlideTo(2, 0);
        Assert.Equal(0, _f.Stage.Taps);
    }
}
