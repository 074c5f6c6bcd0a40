/*
 * Checks when tutorial hints come up and go away, and what happens to the idle counts behind them.
 * Each trigger counts idle game time, and the controller shows the first registered one that is
 * available and past its delay. Tests spawn triggers, advance time around the seven-second default
 * delay, then act on a target, the controller, a popup or the shadow and look at the state left
 * behind. Waits such as 7.2 s leave a margin of several frames over the delay. A right action sets
 * the counts back to zero, while switching the controller off leaves them as they were.
 */
using System.Numerics;
using LittleCity.Game.Tests.Framework.Popups;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Tests.Play.Tutorial;

public sealed class TutorialSchedulerTests : IDisposable
{
    private readonly TutorialFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(1.0f)]
    [InlineData(0.5f)]
    [InlineData(2.0f)]
    public void FirstHintComesAfterSevenSecondsOfGameTime(float timeScale)
    {
        _f.Runtime.Time.TimeScale = timeScale;
        var (_, trigger) = _f.Spawn<TapTutorialObject>("A", new Vector3(1, 1, 0));
        // Idle time is game time, so the wait in host time shrinks as the scale grows: at 2.0 it
        // is 3.5 s, checked at 3.4 and 3.6; at 0.5 it is 14 s.
        var real = 7 / timeScale;

        _f.Advance(real - 0.1);
        Assert.False(trigger.IsShowed);
        Assert.Null(_f.Controller.CurrentTutorialObject);

        _f.Advance(0.2);
        Assert.True(trigger.IsShowed);
        Assert.Same(trigger, _f.Controller.CurrentTutorialObject);
        // The idle count stops once past the delay.
        Assert.InRange(trigger.Timer, 7f, 7.1f);
    }

    [Theory]
    [InlineData(7f, false)]
    [InlineData(7.001f, true)]
    public void IdleTimeMustBeStrictlyPastTheDelay(float idle, bool shows)
    {
        // Switched off first so that the controller does not show the trigger by itself. No frame
        // runs between SetTimer and StartTutorial, so the comparison sees exactly the preset
        // count: 7 is not enough, 7.001 is.
        _f.Controller.TutorialEnabled = false;
        var (_, trigger) = _f.Spawn<PresetTapTrigger>("A", Vector3.Zero);
        trigger.SetTimer(idle);

        _f.Controller.StartTutorial();

        Assert.Equal(shows, trigger.IsShowed);
    }

    [Fact]
    public void OnlyTheFirstRegisteredReadyTriggerShows()
    {
        var (targetA, a) = _f.Spawn<TapTutorialObject>("A", new Vector3(-2, 1, 0));
        var (_, b) = _f.Spawn<TapTutorialObject>("B", new Vector3(2, 1, 0));

        _f.Advance(7.2);
        Assert.True(a.IsShowed);
        Assert.False(b.IsShowed);
        // B is available too, which shows that it was passed over for its place in the order.
        Assert.True(b.IsAvailable);

        // With A's object out of play, B is the one after the next idle time.
        targetA.Available = false;
        // A has to be made unavailable before this call; otherwise it would be first in line again
        // after the next idle time.
        targetA.Act();
        _f.Advance(7.2);
        Assert.False(a.IsShowed);
        Assert.True(b.IsShowed);
        // A's count was reset by the action and has not moved since, because an unavailable object
        // gathers no idle time.
        Assert.Equal(0, a.Timer);
    }

    /// <summary>
    /// The names choose a branch in the test's switch. "disabler press" has no case of its own and
    /// falls to the default, as would any name added here without a case.
    /// </summary>
    public static TheoryData<string> RightActions => new() { "object action", "controller", "disabler press" };

    [Theory]
    [MemberData(nameof(RightActions))]
    public void RightActionHidesTheHintAndRestartsEveryIdleCount(string action)
    {
        var (targetA, a) = _f.Spawn<TapTutorialObject>("A", new Vector3(-2, 1, 0));
        var (_, b) = _f.Spawn<VoiceTutorialObject>("B", new Vector3(2, 1, 0));
        // Placed well away from A and B, so the tap on its centre lands on nothing else.
        var disabler = SpawnDisabler(new Vector3(0, -2, 0));
        _f.Advance(7.2);
        Assert.True(a.IsShowed);

        var rights = 0;
        _f.Controller.OnRightAction += () => rights++;
        switch (action)
        {
            case "object action": targetA.Act(); break;
            case "controller": _f.Controller.RightAction(); break;
            default: _f.Host.Tap(ScreenPoint(disabler)); break;
        }

        // Whichever way the action comes in, the event must be raised once, not once per trigger.
        Assert.Equal(1, rights);
        Assert.False(a.IsShowed);
        Assert.Null(_f.Controller.CurrentTutorialObject);
        // A tap takes a frame or two to come through, and the counts go on from 0 in those frames.
        Assert.InRange(a.Timer, 0, 0.05f);
        Assert.InRange(b.Timer, 0, 0.05f);

        // The counts start again from 0: the same hint comes back after the full delay.
        _f.Advance(6.8);
        // 6.8 s plus the few frames a tap takes is still under the delay of 7 s; the next 0.4 s
        // carries the count past it.
        Assert.False(a.IsShowed);
        _f.Advance(0.4);
        Assert.True(a.IsShowed);
    }

    [Fact]
    public void HintVoiceComesAfterATenthOfASecondAndRepeatsUntilTheHintHides()
    {
        var (target, trigger) = _f.Spawn<VoiceTutorialObject>("A", Vector3.Zero,
            t => t.VoiceSettings = new TutorialVoiceSettings(["v_hint_a"]));
        _f.RunUntil(() => trigger.IsShowed, 8, "hint shown");

        // The samples stand on both sides of two starts. The first comes about 0.1 s after the
        // hint, so 0.05 s is silent and 0.15 s has one. The second comes 10 s later, so 10.05 s
        // still has one and 10.15 s has two.
        _f.Advance(0.05);
        Assert.Empty(_f.VoicesStarted());
        _f.Advance(0.1);
        Assert.Equal(["v_hint_a"], _f.VoicesStarted());
        _f.Advance(9.9);
        Assert.Single(_f.VoicesStarted());
        _f.Advance(0.1);
        Assert.Equal(["v_hint_a", "v_hint_a"], _f.VoicesStarted());

        target.Act();
        // 6.5 s stays short of the seven-second idle delay, so the hint cannot come back and bring
        // its voice with it.
        _f.Advance(6.5);
        Assert.Equal(2, _f.VoicesStarted().Count);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void SeveralVoiceLinesNeverRepeatTheLastOne(int keys)
    {
        var voices = TutorialFixture.VoiceKeys.Take(keys).ToArray();
        var (_, trigger) = _f.Spawn<VoiceTutorialObject>("A", Vector3.Zero,
            t => t.VoiceSettings = new TutorialVoiceSettings(voices, 2));
        _f.RunUntil(() => trigger.IsShowed, 8, "hint shown");

        // With a repeat time of 2 s, lines start at about 0.1, 2.1 and so on up to 14.1 s, which
        // makes eight within 14.15 s.
        _f.Advance(0.15 + 2 * 7);

        var spoken = _f.VoicesStarted();
        Assert.Equal(8, spoken.Count);
        Assert.All(spoken, v => Assert.Contains(v, voices));
        for (var i = 1; i < spoken.Count; i++) Assert.NotEqual(spoken[i - 1], spoken[i]);
        // With two keys, not repeating the last line forces them to alternate, so the first and
        // third must be the same.
        if (keys == 2) Assert.Equal(spoken[0], spoken[2]);
    }

    [Fact]
    public void APopupHidesTheHintAndIdleTimeStandsStillWhileItIsOpen()
    {
        var (_, a) = _f.Spawn<TapTutorialObject>("A", Vector3.Zero);
        var (_, b) = _f.Spawn<TapTutorialObject>("B", Vector3.One);
        _f.Advance(7.2);
        Assert.True(a.IsShowed);

        _f.Popups.ShowPopup(LittleCity.Framework.Popups.PopupId.Settings);
        // The hint need not vanish inside ShowPopup, so the test gives it up to a second of
        // frames.
        _f.RunUntil(() => !a.IsShowed, 1, "hint hidden by the popup");
        Assert.True(_f.Popups.IsAnyPopupsOpened);
        Assert.False(_f.Controller.IsTimerActive);

        // 10 s would be more than enough for either trigger to become ready if the counts still
        // ran.
        _f.Advance(10);
        Assert.Equal(0, a.Timer);
        Assert.Equal(0, b.Timer);
        Assert.Null(_f.Controller.CurrentTutorialObject);

        _f.Popups.ClosePopup();
        _f.RunUntil(() => !_f.Popups.IsAnyPopupsOpened, 2, "popup closed");
        // Counting starts from 0 after the close: 6.5 s is too little, and 6.5 + 0.7 = 7.2 s is
        // past the delay.
        _f.Advance(6.5);
        Assert.False(a.IsShowed);
        _f.Advance(0.7);
        Assert.True(a.IsShowed);
    }

    [Fact]
    public void SwitchedOffSchedulerHidesTheHintAndKeepsTheIdleTimes()
    {
        var (_, a) = _f.Spawn<TapTutorialObject>("A", Vector3.Zero);
        // The long delay keeps B from becoming ready, so its count would still be moving if
        // switching off did not stop it.
        var (_, b) = _f.Spawn<TapTutorialObject>("B", Vector3.One, t => t.ShowDelayTime = 20);
        _f.Advance(7.2);
        Assert.True(a.IsShowed);

        _f.Controller.TutorialEnabled = false;
        // Read without running a frame: setting the flag hides the hint at once.
        Assert.False(a.IsShowed);
        var bIdle = b.Timer;
        _f.Advance(5);
        Assert.False(a.IsShowed);
        Assert.Equal(bIdle, b.Timer);
        Assert.True(a.IsAvailable);

        // Switched on again, the ready trigger shows without waiting again.
        _f.Controller.TutorialEnabled = true;
        _f.Host.Step();
        Assert.True(a.IsShowed);
    }

    [Fact]
    public void ReadyTriggerWhoseObjectWasUnavailableShowsTheMomentItIsAvailable()
    {
        var (target, trigger) = _f.Spawn<PresetTapTrigger>("A", Vector3.Zero);
        target.Available = false;
        // 8 is past the default delay, so the target's availability is the one thing holding the
        // hint back.
        trigger.SetTimer(8);

        _f.Advance(3);
        Assert.False(trigger.IsShowed);
        Assert.Equal(8, trigger.Timer);

        target.Available = true;
        _f.Host.Step();
        Assert.True(trigger.IsShowed);
    }

    [Fact]
    public void TriggerDeactivatedWhileShownTakesItsHintAway()
    {
        var (_, a) = _f.Spawn<TapTutorialObject>("A", Vector3.Zero);
        var (_, b) = _f.Spawn<TapTutorialObject>("B", Vector3.One);
        _f.Advance(7.2);
        Assert.True(a.IsShowed);

        // Deactivating takes the trigger off the controller's list as well as hiding its hint. It
        // is not a right action, so B keeps its count and is ready in the next frame.
        a.SceneObject.SetActive(false);
        Assert.False(a.IsShowed);
        Assert.Null(_f.Controller.CurrentTutorialObject);
        Assert.DoesNotContain(a, _f.Controller.TutorialObjects);

        // The other ready hint is not kept waiting, and the hand goes over to it.
        _f.Host.Step();
        Assert.True(b.IsShowed);
        var hand = _f.Controller.TapTutor!.SceneObject.Position;
        Assert.Equal(new Vector2(1, 1), new Vector2(hand.X, hand.Y));
    }

    [Theory]
    [InlineData(true, 1f, 0f, 0f)]
    [InlineData(true, 0f, 0f, 180f)]
    [InlineData(true, -1f, 0f, 180f)]
    [InlineData(false, -1f, 45f, 45f)]
    public void HandTurnsByTheTriggersHeightOrTheSetAngle(bool auto, float y, float manual, float expected)
    {
        // With auto rotation on, a trigger above zero height leaves the hand at 0, and one at or
        // below zero turns it by 180; the row with y = 0 pins that edge. With it off, the set
        // angle is used as it stands, even at y = -1.
        var (_, trigger) = _f.Spawn<TapTutorialObject>("A", new Vector3(0, y, 0), t =>
            t.RotationSettings = new TutorialRotationSettings { AutoRotation = auto, ManualRotationZ = manual });

        Assert.Equal(expected, trigger.VisualRotationZ);
        _f.Advance(7.2);
        Assert.Equal(expected, _f.Controller.TapTutor!.VisualRoot!.Rotation, 3);
    }

    [Fact]
    public void ShadowedHintLiftsTheObjectOverTheShadowAndPutsItBack()
    {
        var (_, trigger) = _f.Spawn<TapTutorialObject>("A", Vector3.Zero, t => t.WithShadow = true);
        var child = trigger.SceneObject.CreateChild("Part");
        // Both objects get a layer other than the tutorial one before the show, so that putting
        // them back can be told apart from a reset to some default.
        trigger.SceneObject.Layer = 3;
        child.Layer = 3;
        var shadow = _f.Controller.Shadow!;

        _f.Advance(7.2);
        Assert.True(trigger.IsShowed);
        Assert.Equal(TutorialController.TutorialLayer, trigger.SceneObject.Layer);
        Assert.Equal(TutorialController.TutorialLayer, child.Layer);
        Assert.True(shadow.Collider!.Enabled);
        // The collider is on as soon as the hint shows, but the alpha needs time to fade in to its
        // full 0.55.
        _f.Advance(0.3);
        Assert.Equal(0.55f, shadow.Sprite!.Alpha, 3);

        _f.Controller.RightAction();
        // The layers return within the call, while the shadow is still fading out and its collider
        // stays on until that fade ends.
        Assert.Equal(3, trigger.SceneObject.Layer);
        Assert.Equal(3, child.Layer);
        _f.Advance(0.1);
        Assert.True(shadow.Collider.Enabled);
        Assert.InRange(shadow.Sprite.Alpha, 0.05f, 0.5f);

        // A show during the fade-out keeps the collider on.
        shadow.Show();
        _f.Advance(0.3);
        Assert.True(shadow.Collider.Enabled);
        Assert.Equal(0.55f, shadow.Sprite.Alpha, 3);

        shadow.Hide();
        _f.Advance(0.3);
        Assert.False(shadow.Collider.Enabled);
        Assert.Equal(0, shadow.Sprite.Alpha, 3);

        // A hide during the fade-in fades out from where the fade-in stood.
        shadow.Show();
        _f.Advance(0.05);
        // The alpha reached part-way is the upper bound for the check below, since the fade-out
        // may not rise above the point where it took over.
        var reached = shadow.Sprite.Alpha;
        shadow.Hide();
        _f.Advance(0.05);
        Assert.InRange(shadow.Sprite.Alpha, 0.01f, reached);
    }

    /// <summary>
    /// Builds a tappable object whose press counts as a right action. The hit area and UI item let
    /// the tap find it, and the unit box is centred on the given position. The template path is
    /// fixed, so this is meant for one call per fixture.
    /// </summary>
    private LittleCity.Engine.Scenes.SceneObject SpawnDisabler(Vector3 position)
    {
        _f.Runtime.Templates.Register("Tests/Disabler", root =>
        {
            root.LocalPosition = position;
            root.AddComponent(new LittleCity.Engine.Physics.BoxHitArea { Size = Vector2.One });
            root.AddComponent(new LittleCity.Engine.Input.UiItem());
            root.AddComponent(new TutorialDisabler());
        });
        return _f.Runtime.Templates.Instantiate<TutorialDisabler>("Tests/Disabler")!.SceneObject;
    }

    private Vector2 ScreenPoint(LittleCity.Engine.Scenes.SceneObject obj)
    {
        // Taps are given in screen points, so the world position goes through the main camera;
        // First throws if the scene has no camera of that name.
        var camera = _f.Runtime.FindAll<LittleCity.Engine.Cameras.Camera>().First(c => c.Name == "MainCamera");
        return camera.WorldToScreen(obj.Position);
    }
}
