/*
 * Checks when a tap on a GameActionButton reaches its stage, raises OnTutorAction and counts as
 * available for hints. The Button helper spawns one at the world origin and gives it the fixture's
 * stage, whose Taps counter is the evidence. The button starts switched off, so a test calls
 * SetActive before it expects a tap to work.
 */
using System.Numerics;
using LittleCity.Game.Tests.Framework.Popups;
using LittleCity.Game.Widgets;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Tests.Game.Widgets;

public sealed class GameActionButtonTests : IDisposable
{
    private readonly WidgetFixture _f = new();

    public void Dispose() => _f.Dispose();

    private GameActionButton Button(bool withHint = false)
    {
        // The hint has to be added by the build callback so that it is already on the object when
        // the button component arrives.
        var button = _f.Spawn<GameActionButton>("Button", Vector3.Zero,
            withHint ? o => o.AddComponent(new TapTutorialObject()) : null);
        button.Init(_f.Stage);
        return button;
    }

    [Fact]
    public void TapReachesTheStageOnlyOnceSwitchedOn()
    {
        var button = Button();
        var actions = 0;
        button.OnTutorAction += () => actions++;

        _f.Tap(0, 0);
        Assert.Equal(0, _f.Stage.Taps);
        Assert.False(button.IsAvailable);

        button.SetActive(true);
        _f.Tap(0, 0);
        Assert.Equal(1, _f.Stage.Taps);
        Assert.Equal(1, actions);
        Assert.True(button.IsAvailable);
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("unavailable")]
    [InlineData("switched off")]
    public void UnavailableButtonDoesNothingAndIsNotHinted(string how)
    {
        var button = Button();
        button.SetActive(true);
        // Three separate switches are covered: the scene object, the availability flag and the
        // button's own active state. Turning off any one of them must block both the tap and the
        // hint.
        switch (how)
        {
            case "inactive": button.SceneObject.SetActive(false); break;
            case "unavailable": button.SetAvailability(false); break;
            default: button.SetActive(false); break;
        }
        _f.Step();

        _f.Tap(0, 0);

        Assert.Equal(0, _f.Stage.Taps);
        Assert.False(button.IsAvailable);
    }

    [Fact]
    public void TapHintBesideTheButtonIsRegisteredAndTheTapRestartsIt()
    {
        var button = Button(withHint: true);
        var hint = button.GetComponent<TapTutorialObject>()!;
        button.SetActive(true);
        Assert.Contains(hint, _f.Controller.TutorialObjects);

        // The hint is still hidden at 6.8 s and shown by 7.2 s, so the two advances bracket its
        // delay.
        _f.Advance(6.8);
        Assert.False(hint.IsShowed);
        _f.Advance(0.4);
        Assert.True(hint.IsShowed);

        _f.Tap(0, 0);
        Assert.False(hint.IsShowed);
        // A timer near zero shows that the tap restarted the wait and did not merely hide the
        // hint.
        Assert.InRange(hint.Timer, 0, 0.1f);
        Assert.Equal(1, _f.Stage.Taps);

        button.SceneObject.SetActive(false);
        // The frame lets the deactivation take effect before the scheduler's list is read.
        _f.Step();
        Assert.DoesNotContain(hint, _f.Controller.TutorialObjects);
    }

    [Fact]
    public void ButtonWithoutStageOrHintListenerStillRaisesItsAction()
    {
        // Init is left out on purpose, so there is no stage to forward to and the event alone must
        // fire.
        var button = _f.Spawn<GameActionButton>("Loose", Vector3.Zero);
        button.SetActive(true);
        var actions = 0;
        button.OnTutorAction += () => actions++;

        _f.Tap(0, 0);

        Assert.Equal(1, actions);
    }
}
