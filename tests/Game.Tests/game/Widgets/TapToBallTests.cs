/*
 * Checks how TapToBall switches its colliders and how it treats its tap hint. The constructor
 * places the hint on the same object, hands the ball its hint and collider, and then calls Init
 * with the recording stage.
 */
using System.Numerics;
using LittleCity.Engine.Physics;
using LittleCity.Framework.Popups;
using LittleCity.Game.Tests.Framework.Popups;
using LittleCity.Game.Widgets;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Tests.Game.Widgets;

public sealed class TapToBallTests : IDisposable
{
    private readonly WidgetFixture _f = new();
    private readonly TapToBall _ball;
    private readonly TapTutorialObject _hint;

    public TapToBallTests()
    {
        _ball = _f.Spawn<TapToBall>("Ball", Vector3.Zero, o => o.AddComponent(new TapTutorialObject()));
        _hint = _ball.GetComponent<TapTutorialObject>()!;
        _ball.TapTutorialObject = _hint;
        // SetActive works on the colliders in this list, so the box must be added for the ball to
        // stop taking taps.
        _ball.Colliders.Add(_ball.GetComponent<BoxHitArea>()!);
        _ball.Init(_f.Stage);
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void SetActiveSwitchesTheBallCollidersAndKeepsTheComponent()
    {
        _ball.SetActive(true);
        _f.Tap(0, 0);
        Assert.Equal(1, _f.Stage.Taps);

        _ball.SetActive(false);
        // The component stays enabled, so the unchanged tap count below is due to the collider
        // being off.
        Assert.True(_ball.Enabled);
        _f.Tap(0, 0);
        Assert.Equal(1, _f.Stage.Taps);
    }

    [Fact]
    public void ShownHintMakesTheBallUnavailableAndAPopupHidesIt()
    {
        _ball.SetActive(true);
        Assert.True(_ball.IsAvailable);
        // Shown on its own, past the scheduler, so only the ball can hide it.
        _hint.ShowTutorial();
        Assert.False(_ball.IsAvailable);

        _f.Hints.Popups.ShowPopup(PopupId.Settings);
        // Half a second leaves the ball frames in which to notice the popup and hide the hint.
        _f.Advance(0.5);

        Assert.False(_hint.IsShowed);
    }
}
