/*
 * Checks the drag-and-drop hint by advancing a simulated clock to chosen moments and comparing the
 * hand's position, alpha and scale, and the phantom's, with values worked out from the timeline.
 * The first tests call Show on the tutor directly, so time counts from that call. The later ones
 * spawn triggers and wait with RunUntil until the scheduler shows one. The phantom template is
 * registered in the constructor because NewPhantom and the triggers instantiate it by path.
 * AssertNear also serves the swipe and ghost tests.
 */
using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Game.Tests.Framework.Popups;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Drag;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Tests.Play.Tutorial.Drag;

public sealed class DragHintTests : IDisposable
{
    private static readonly Vector3 Start = new(-2, 1, 0);
    private static readonly Vector3 Target = new(2, -1, 0);
    private const DragAndDropTutorialType Both = DragAndDropTutorialType.Hand | DragAndDropTutorialType.Phantom;

    private readonly TutorialFixture _f = new();

    public DragHintTests() => PhantomTemplate.Register(_f.Runtime);

    public void Dispose() => _f.Dispose();

    private DragAndDropTutor Tutor => _f.Controller.DragAndDropTutor!;

    private float Scale => Tutor.VisualRoot!.LocalScale.X;

    private Vector3 Hand => Tutor.SceneObject.Position;

    /// <summary>
    /// Eased progress of the hand's fades and presses at the fraction t of their time. The move
    /// itself is linear, so positions are compared with a plain Lerp.
    /// </summary>
    private static float Out(float t) => EaseFunctions.Evaluate(TweenManager.DefaultEase, t);

    private DragAndDropPhantom NewPhantom() => new(_f.Runtime.Templates.Instantiate(PhantomTemplate.Path)!);

    /// <summary>
    /// The zero is the rotation.
    /// </summary>
    private void Show(DragAndDropTutorialType type, DragAndDropPhantom? phantom, float pause = 2) =>
        Tutor.Show(new DragAndDropObjectSettings(pause, 0, Start, Target, type, phantom));

    // Hand and phantom: fade in 0–0.4, press 0.4–0.6, hold to 0.8, move 0.8–1.6, phantom fade 1.6–1.7,
    // hold to 1.8, release 1.8–2.0, fade out 2.0–2.2 beside the pause, next cycle at 4.0.
    // The phantom's fade and each new cycle start from a callback of the running timeline, so they may run up to
    // a frame late: those samples allow one frame's worth of change.
    private const float FadeFrame = 0.5f / 0.1f / 60;
    /// <summary>
    /// Twice the average rate of a 0.4 s fade from 0 to 1, for one frame at 60 a second: about
    /// 0.083. The factor of two leaves room for an ease that starts steeply.
    /// </summary>
    private const float HandFrame = 2f / 0.4f / 60;

    public static TheoryData<float, float, float, float, float, float> HandCycle => new()
    {
        // time, fraction of the move, hand alpha, scale, phantom alpha, slack of the late starts
        { 0.2f, 0, Out(0.5f), 1, 0, 0 },
        { 0.5f, 0, 1, 1 - 0.1f * Out(0.5f), 0, 0 },
        { 0.7f, 0, 1, 0.9f, 0, 0 },
        { 1.0f, 0.25f, 1, 0.9f, 0.5f, 0 },
        { 1.4f, 0.75f, 1, 0.9f, 0.5f, 0 },
        { 1.65f, 1, 1, 0.9f, 0.25f, FadeFrame },
        { 1.9f, 1, 1, 0.9f + 0.1f * Out(0.5f), 0, 0 },
        { 2.1f, 1, 1 - Out(0.5f), 1, 0, 0 },
        { 3.9f, 1, 0, 1, 0, 0 },
        { 4.2f, 0, Out(0.5f), 1, 0, HandFrame },
    };

    /// <summary>
    /// At 1.0 s the move, which began at 0.8 s and lasts 0.8 s, is (1.0 - 0.8) / 0.8 = 0.25 done.
    /// At 4.2 s the second cycle is 0.2 s old, so the values of the first row return, with slack.
    /// </summary>
    [Theory]
    [MemberData(nameof(HandCycle))]
    public void HandPressesCarriesThePhantomInAStraightLineAndLetsGo(float at, float moved, float alpha, float scale, float phantomAlpha, float slack)
    {
        var phantom = NewPhantom();
        Show(Both, phantom);

        _f.Advance(at);

        // The rows with slack catch the hand at rest on the start or the target, so its position
        // needs no slack.
        AssertNear(Vector3.Lerp(Start, Target, moved), Hand);
        Near(alpha, Tutor.VisualAlpha, slack);
        Assert.Equal(scale, Scale, 3);
        // The template has three sprites, but the one on the inactive child is not collected.
        Assert.Equal(2, phantom.SpriteRenderers.Count);
        Assert.All(phantom.SpriteRenderers, s => Near(phantomAlpha, s.Alpha, slack));
        // The phantom rides at the hand's point.
        AssertNear(Hand, phantom.SceneObject.Position);
    }

    /// <summary>
    /// Without the hand there is no fade in or press: the move takes 0–0.8 s, the fade 0.8–0.9 s,
    /// and the next cycle starts at 2.8 s. At 3.0 s the move is 0.2 / 0.8 = 0.25 done; a frame's
    /// delay is 1 / 60 / 0.8 = 0.021 of the move, within the slack of 0.025.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.5f, 0.5f, 0)]
    [InlineData(0.85f, 1, 0.25f, FadeFrame)]
    [InlineData(2.7f, 1, 0, 0)]
    [InlineData(3.0f, 0.25f, 0.5f, 0.025f)]
    public void PhantomWithoutTheHandTravelsAtHalfAlphaAndVanishesAtTheTarget(float at, float moved, float phantomAlpha, float slack)
    {
        var phantom = NewPhantom();
        Show(DragAndDropTutorialType.Phantom, phantom);

        _f.Advance(at);

        AssertNear(Vector3.Lerp(Start, Target, moved), phantom.SceneObject.Position, 1e-3f + slack * Vector3.Distance(Start, Target));
        Near(phantomAlpha, phantom.Alpha, slack);
        Assert.Equal(0, Tutor.VisualAlpha);
        Assert.Equal(1, Scale);
    }

    [Fact]
    public void HandWithoutPhantomLeavesThePhantomTransparentAndWhereItWas()
    {
        var phantom = NewPhantom();
        var home = phantom.SceneObject.Parent;
        phantom.SceneObject.Position = new Vector3(5, 5, 0);

        Show(DragAndDropTutorialType.Hand, phantom);
        // Halfway through the move, when a carried phantom would be at the origin and not at (5,
        // 5).
        _f.Advance(1.2);

        Assert.Same(home, phantom.SceneObject.Parent);
        Assert.Equal(new Vector3(5, 5, 0), phantom.SceneObject.Position);
        Assert.Equal(0, phantom.Alpha);
        Assert.Equal(1, Tutor.VisualAlpha, 3);
    }

    [Fact]
    public void PhantomIsMovedToTheTutorialLayerAndMadeTransparentWithoutTouchingInactiveParts()
    {
        // No Show follows: creating the phantom is enough to change its layer and alpha.
        var phantom = NewPhantom();

        Assert.All(phantom.SceneObject.DepthFirst(), o => Assert.Equal(TutorialController.TutorialLayer, o.Layer));
        Assert.All(phantom.SpriteRenderers, s => Assert.Equal(0, s.Alpha));
        var hidden = phantom.SceneObject.Find("Hidden")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(1, hidden.Alpha);
    }

    [Fact]
    public void HideInTheMiddleOfTheMoveFadesOutInPlaceAndTheNextShowStartsAgain()
    {
        var phantom = NewPhantom();
        Show(Both, phantom);
        _f.Advance(1.2);
        var held = Hand;
        AssertNear(Vector3.Lerp(Start, Target, 0.5f), held);

        // Hiding takes 0.2 s. After 0.1 s the hand has faded along the default ease, while the
        // phantom has gone evenly from 0.5 to 0.25.
        Tutor.Hide();
        _f.Advance(0.1);
        AssertNear(held, Hand);
        Assert.Equal(1 - Out(0.5f), Tutor.VisualAlpha, 3);
        Assert.Equal(0.25f, phantom.Alpha, 3);
        _f.Advance(0.2);
        Assert.Equal(0, Tutor.VisualAlpha, 3);
        Assert.Equal(0, phantom.Alpha, 3);
        AssertNear(held, Hand);
        // The phantom stays with the tutor.
        Assert.Same(Tutor.PhantomsParent, phantom.SceneObject.Parent);

        // Longer than a whole cycle of 4 s, so a gesture still running would have taken the hand
        // away.
        _f.Advance(5);
        AssertNear(held, Hand);

        Show(Both, phantom);
        _f.Advance(0.2);
        AssertNear(Start, Hand);
        Assert.Equal(Out(0.5f), Tutor.VisualAlpha, 3);
    }

    [Fact]
    public void ShowRightAfterAHideIsNotDimmedByTheHidesFade()
    {
        var phantom = NewPhantom();
        Show(DragAndDropTutorialType.Phantom, phantom);
        _f.Advance(0.4);
        Tutor.Hide();
        _f.Advance(0.05);

        // The hide's fade has 0.15 s left here. The sample 0.3 s later falls after its end but
        // inside the new move, so a leftover fade would have pulled the alpha below 0.5.
        Show(DragAndDropTutorialType.Phantom, phantom);
        _f.Advance(0.3);

        Assert.Equal(0.5f, phantom.Alpha, 3);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void AfterThePauseTheGestureStartsAgainFromTheStart(float pause)
    {
        Show(DragAndDropTutorialType.Hand, null, pause);
        // The 0.2 s fade out runs inside the pause and adds nothing to the cycle.
        var cycle = 2.0f + pause;

        _f.Advance(cycle - 0.05f);
        AssertNear(Target, Hand);

        // This is 0.1 s into the new cycle, a quarter of the fade in. The lower bound of 0.2 below
        // lets the cycle start slightly late.
        _f.Advance(0.05f + 0.1f);
        AssertNear(Start, Hand);
        // Without a pause the fade out never runs: the hand stays lit from one gesture to the next.
        if (pause >= 0.2f) Assert.InRange(Tutor.VisualAlpha, 0.2f, Out(0.25f) + 1e-3f);
        else Assert.Equal(1, Tutor.VisualAlpha, 3);
        // Now 1.0 s into the cycle: pressed, and a quarter of the way along.
        _f.Advance(0.9f);
        Assert.Equal(0.9f, Scale, 3);
        AssertNear(Vector3.Lerp(Start, Target, 0.25f), Hand, 0.05f);
    }

    [Fact]
    public void TriggerDragsFromItselfToTheTargetReadAtEachShowWithItsPhantom()
    {
        var (hint, trigger) = _f.Spawn<DragAndDropObject>("Piece", Start, t =>
        {
            t.Type = Both;
            t.PhantomTemplate = PhantomTemplate.Path;
        });
        var slot = _f.Runtime.CreateDetached("Slot");
        hint.SceneObject.AddChild(slot);
        slot.Position = Target;
        hint.Target = slot;

        _f.RunUntil(() => trigger.IsShowed, 8, "drag hint shown");
        var phantom = trigger.GetPhantom()!;
        Assert.Same(phantom, trigger.GetPhantom());
        Assert.Same(phantom, Tutor.CurrentPhantom);

        // The target moves during the first cycle: the running cycle keeps the old point, the next one too.
        slot.Position = new Vector3(0, -3, 0);
        // Just past the end of the move at 1.6 s, so the hand rests on the target it was given at
        // the show.
        _f.Advance(1.7);
        AssertNear(Target, Hand);
        _f.Advance(4.0);
        AssertNear(Target, Hand);

        // The trigger stops being shown at once, but the hand needs 0.2 s to fade, hence the wait
        // before its alpha is read.
        hint.Act();
        Assert.False(trigger.IsShowed);
        _f.Advance(0.3);
        Assert.Equal(0, Tutor.VisualAlpha, 3);

        // The next show reads the target where it is now.
        _f.RunUntil(() => trigger.IsShowed, 8, "drag hint shown again");
        _f.Advance(1.7);
        AssertNear(new Vector3(0, -3, 0), Hand);
    }

    [Fact]
    public void HandOnlyTriggerWithoutTemplateShowsTheHandAndLogsNothing()
    {
        // Type and PhantomTemplate are left unset, so this checks the trigger's defaults: a hand,
        // and a null phantom without a warning.
        var (_, trigger) = _f.Spawn<DragAndDropObject>("Piece", Start);
        _f.RunUntil(() => trigger.IsShowed, 8, "drag hint shown");
        _f.Advance(0.5);

        Assert.Equal(1, Tutor.VisualAlpha, 3);
        Assert.Null(trigger.GetPhantom());
        Assert.DoesNotContain(_f.Log.Entries, e => e.Level >= LittleCity.Engine.Diagnostics.LogLevel.Warning);
    }

    [Fact]
    public void OnlyOneHintAtATimeBesideTheTapHints()
    {
        var (tapTarget, tap) = _f.Spawn<TapTutorialObject>("Button", new Vector3(0, 2, 0));
        var (_, drag) = _f.Spawn<DragAndDropObject>("Piece", Start);
        var tapTutor = _f.Controller.TapTutor!;

        _f.RunUntil(() => tap.IsShowed, 8, "tap hint shown");
        _f.Advance(1);
        Assert.False(drag.IsShowed);
        Assert.Equal(1, tapTutor.VisualAlpha, 3);
        Assert.Equal(0, Tutor.VisualAlpha);

        // The button goes away: its hint still holds the scheduler until the child acts.
        tapTarget.Available = false;
        _f.Advance(1);
        Assert.False(drag.IsShowed);

        // Acting ends the tap hint, and as the button is no longer available the piece gets the
        // next turn.
        tapTarget.Act();
        _f.RunUntil(() => drag.IsShowed, 8, "drag hint shown");
        Assert.False(tap.IsShowed);
        _f.Advance(1);
        Assert.Equal(0, tapTutor.VisualAlpha, 3);
        Assert.Equal(1, Tutor.VisualAlpha, 3);
        Assert.Same(drag, _f.Controller.CurrentTutorialObject);
    }

    [Fact]
    public void TemplateCarriesTheDraggingHandTransparentOnTheTutorialLayer()
    {
        // No hint has been shown yet, so this is the state the template itself provides.
        var used = Assert.Single(Tutor.Sprites);
        Assert.NotNull(used.Sprite);
        Assert.Equal(0, used.Alpha);
        Assert.NotSame(_f.Controller.TapTutor, Tutor);
        Assert.Equal(TutorialController.TutorialLayer, used.SceneObject.Layer);
        Assert.NotNull(Tutor.PhantomsParent);
    }

    /// <summary>
    /// The fixed 0.001 absorbs rounding, so a slack of zero still works.
    /// </summary>
    private static void Near(float expected, float actual, float slack) =>
        Assert.InRange(actual, expected - slack - 1e-3f, expected + slack + 1e-3f);

    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
