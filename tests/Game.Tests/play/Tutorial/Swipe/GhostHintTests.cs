/*
 * Checks the two swipe hints that need the controller with ghost: the phantom travelling along a
 * curve, and the brush. Tests either call ShowPhantom on the tutor or spawn a trigger and wait for
 * the scheduler to show it, then sample positions against OnCurve from the swipe tests. A second
 * class spawns the same triggers under the default controller, where they can only log an error
 * and must not block other hints.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Tests.Framework.Popups;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Drag;
using LittleCity.Play.Tutorial.Swipe;
using static LittleCity.Game.Tests.Play.Tutorial.Drag.DragHintTests;
using static LittleCity.Game.Tests.Play.Tutorial.Swipe.SwipeHintTests;

namespace LittleCity.Game.Tests.Play.Tutorial.Swipe;

public sealed class GhostHintTests : IDisposable
{
    private static readonly Vector3 Start = new(-2, -1, 0);
    private static readonly Vector3[] Points = [new(0, 1, 0), new(2, 0, 0)];
    /// <summary>
    /// The phantom loses 0.5 alpha in 0.1 s, about 0.083 in a frame at 60 a second. The fade may
    /// start up to a frame late, so samples inside it allow that much.
    /// </summary>
    private const float FadeFrame = 0.5f / 0.1f / 60;

    /// <summary>
    /// This template provides the TutorialControllerWithGhost that the cast in Controller depends
    /// on.
    /// </summary>
    private readonly TutorialFixture _f = new(TutorialTemplate.WithGhostPath);

    public GhostHintTests() => PhantomTemplate.Register(_f.Runtime);

    public void Dispose() => _f.Dispose();

    private TutorialControllerWithGhost Controller => (TutorialControllerWithGhost)_f.Controller;

    private SwypeGhostTutor Ghost => Controller.SwypeGhostTutor!;

    private SwypeBrushTutor Brush => Controller.SwypeBrushTutor!;

    private DragAndDropPhantom NewPhantom() => new(_f.Runtime.Templates.Instantiate(PhantomTemplate.Path)!);

    /// <summary>
    /// The target in the settings stays at zero because the path comes from Points: the phantom
    /// ends on the last of them, (2, 0, 0).
    /// </summary>
    private void ShowGhost(DragAndDropPhantom phantom, float pause = 2, float rotation = 0) =>
        Ghost.ShowPhantom(new DragAndDropObjectSettings(pause, rotation, Start, Vector3.Zero, DragAndDropTutorialType.Phantom, phantom), Points);

    // Phantom only: half alpha at once, move 0–0.8 at even speed, fade 0.8–0.9, pause to 2.8, next cycle.
    [Theory]
    [InlineData(0.2f, 0.25f, 0.5f, 0)]
    [InlineData(0.6f, 0.75f, 0.5f, 0)]
    [InlineData(0.85f, 1, 0.25f, FadeFrame)]
    [InlineData(2.7f, 1, 0, 0)]
    public void PhantomTravelsTheCurveAtHalfAlphaWithoutTheHand(float at, float u, float alpha, float slack)
    {
        var phantom = NewPhantom();
        // The rotation of 90 gives the check for an unturned picture something to catch.
        ShowGhost(phantom, rotation: 90);

        _f.Advance(at);

        AssertNear(OnCurve(Start, Points, u, Ease.Linear), phantom.SceneObject.Position);
        Assert.InRange(phantom.Alpha, alpha - slack - 1e-3f, alpha + slack + 1e-3f);
        Assert.Equal(0, Ghost.VisualAlpha);
        // The phantom hint never turns the picture.
        Assert.Equal(0, Ghost.VisualRoot!.Rotation);
        Assert.Same(Ghost.PhantomsParent, phantom.SceneObject.Parent);
    }

    [Fact]
    public void PhantomGestureRepeatsAfterThePauseAndHidesInPlace()
    {
        var phantom = NewPhantom();
        ShowGhost(phantom, pause: 1);
        // The fade runs inside the pause, so a cycle lasts 0.8 + 1 = 1.8 s, and 0.2 s later the
        // second move is a quarter done.
        _f.Advance(1.8 + 0.2);
        Assert.Equal(0.5f, phantom.Alpha, 3);
        AssertNear(OnCurve(Start, Points, 0.25f, Ease.Linear), phantom.SceneObject.Position, 0.05f);

        _f.Advance(0.2);
        var held = phantom.SceneObject.Position;
        Ghost.HidePhantom();
        _f.Advance(0.1);
        Assert.Equal(0.25f, phantom.Alpha, 3);
        // Longer than a whole cycle, so a gesture still running would have moved the phantom.
        _f.Advance(2);
        Assert.Equal(0, phantom.Alpha, 3);
        AssertNear(held, phantom.SceneObject.Position);
    }

    [Fact]
    public void GhostTriggerStartsAtItsOffsetKeepsItsDepthAndTakesANewPath()
    {
        // The marks lie at depth 4 and the target at depth 1, to show that the phantom follows the
        // marks in x and y but keeps its own depth. With the offset it starts at (-3, -1, 1) + (1,
        // 0, 0) = (-2, -1, 1).
        var marks = Points.Select((p, i) => Mark($"Mark{i}", p with { Z = 4 })).ToList();
        var (target, trigger) = _f.Spawn<SwypeGhostTutorialObject>("Sponge", new Vector3(-3, -1, 1), t =>
        {
            t.PhantomTemplate = PhantomTemplate.Path;
            t.StartOffset = new Vector3(1, 0, 0);
            t.SetPath(marks);
        });

        _f.RunUntil(() => trigger.IsShowed, 8, "ghost hint shown");
        var phantom = trigger.Phantom!;
        Assert.All(phantom.SceneObject.DepthFirst(), o => Assert.Equal(TutorialController.TutorialLayer, o.Layer));
        AssertNear(new Vector3(-2, -1, 1), Ghost.SceneObject.Position);
        _f.Advance(0.4);
        Assert.Equal(0.5f, phantom.Alpha, 3);
        _f.Advance(0.4);
        AssertNear(Points[^1] with { Z = 1 }, phantom.SceneObject.Position, 0.02f);

        target.Act();
        _f.Advance(0.3);
        Assert.Equal(0, phantom.Alpha, 3);

        var other = Mark("Other", new Vector3(-2, 2, 7));
        // The new path applies from the next show, which reuses the same phantom; the mark's depth
        // of 7 is again ignored.
        trigger.SetPath([other]);
        _f.RunUntil(() => trigger.IsShowed, 8, "ghost hint shown again");
        Assert.Same(phantom, trigger.Phantom);
        _f.Advance(0.8);
        AssertNear(new Vector3(-2, 2, 1), phantom.SceneObject.Position, 0.02f);
    }

    [Fact]
    public void BrushFadesInToHalfAndMovesSlower()
    {
        var marks = Points.Select((p, i) => Mark($"Mark{i}", p)).ToList();
        var (_, trigger) = _f.Spawn<SwypeBrushTutorialObject>("Wall", Start, t =>
        {
            t.Path = marks;
            t.Type = SwypeTutorialType.Hand;
            // Linear easing makes half the move's time half the curve, which the sample at 1.2 s
            // relies on.
            t.EaseType = Ease.Linear;
        });
        _f.RunUntil(() => trigger.IsShowed, 8, "brush hint shown");
        // A frame of zero length adds nothing to the times sampled below.
        _f.Host.Step(0);

        _f.Advance(0.5);
        Assert.Equal(0.5f, Brush.VisualAlpha, 3);
        // The samples fit a move from 0.6 to 1.8 s: this one, at 1.2 s, is its middle and the next
        // its end. The plain swipe hand takes 0.8 s for its move.
        _f.Advance(0.7);
        AssertNear(OnCurve(Start, Points, 0.5f, Ease.Linear), Brush.SceneObject.Position, 0.02f);
        _f.Advance(0.6);
        AssertNear(Points[^1], Brush.SceneObject.Position);
        Assert.Equal(0, _f.Controller.SwypeTutor!.VisualAlpha);
    }

    [Fact]
    public void TemplateWithGhostCarriesEveryHandAndTheBrushPicture()
    {
        Assert.NotNull(_f.Controller.TapTutor);
        Assert.NotNull(_f.Controller.DragAndDropTutor);
        Assert.NotNull(_f.Controller.SwypeTutor);
        Assert.NotNull(Ghost.Trail);
        Assert.NotNull(Brush.Trail);
        Assert.All(new SpriteRenderer[] { Ghost.Sprites[0], Brush.Sprites[0] }, s =>
        {
            Assert.NotNull(s.Sprite);
            Assert.Equal(0, s.Alpha);
            Assert.Equal(TutorialController.TutorialLayer, s.SceneObject.Layer);
        });

        // The brush picture's size is read from a separate host at graphic scale 1, straight from
        // its sprites, with no scene loaded.
        var shipped = new LittleCity.Engine.Hosting.HeadlessHost(options: LittleCity.Engine.Hosting.HeadlessHost.DefaultOptions(graphicScale: 1));
        var sprites = shipped.Services.Render.Sprites;
        Assert.Equal(new Vector2(0.8f, 2.2f), sprites.Get(TutorialTemplate.BrushSprite)!.WorldSize);
    }

    /// <summary>
    /// Makes a path point. A detached object belongs to no scene until AddRoot puts it in the
    /// current one, so a scene must be loaded by then.
    /// </summary>
    private SceneObject Mark(string name, Vector3 position)
    {
        var mark = _f.Runtime.CreateDetached(name);
        _f.Runtime.Scenes.Current!.AddRoot(mark);
        mark.Position = position;
        return mark;
    }
}

/// <summary>
/// Uses the fixture's default template, whose controller has no brush or ghost hand for these
/// triggers.
/// </summary>
public sealed class GhostHintsWithoutTheVariantTests : IDisposable
{
    private readonly TutorialFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void BrushAndGhostTriggersUnderAPlainControllerLogTheFaultOnceAndKeepTheScheduler()
    {
        var (brushTarget, brush) = _f.Spawn<SwypeBrushTutorialObject>("Wall", Vector3.Zero);
        var (_, ghost) = _f.Spawn<SwypeGhostTutorialObject>("Sponge", Vector3.One, t => t.PhantomTemplate = "Tests/Nothing");

        _f.RunUntil(() => brush.IsShowed, 8, "brush hint shown");
        brushTarget.Act();
        // The brush hint is shown a second time so that the single log entry expected below proves
        // the error is not repeated.
        _f.RunUntil(() => brush.IsShowed, 8, "brush hint shown again");
        // Made unavailable before it acts, so that the next turn goes to the ghost trigger and not
        // to the brush again.
        brushTarget.Available = false;
        brushTarget.Act();
        _f.RunUntil(() => ghost.IsShowed, 8, "ghost hint shown");
        _f.Advance(1);

        Assert.Single(_f.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(nameof(SwypeBrushTutorialObject)));
        Assert.Single(_f.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(nameof(SwypeGhostTutorialObject)));
        Assert.Equal(0, _f.Controller.SwypeTutor!.VisualAlpha);
    }
}
