/*
 * Checks the swipe hint by advancing a simulated clock and comparing the hand's position and
 * alpha, and the trail's points, with the timeline given above HandCycle. OnCurve supplies the
 * expected positions from the same path type and resolution, and the ghost tests use it too. Most
 * tests call Show on the tutor directly, so time counts from that call. The last ones spawn
 * triggers, which take their path from scene objects and wait for the scheduler.
 */
using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Game.Tests.Framework.Popups;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Swipe;
using LittleCity.Play.Tutorial.Tap;
using static LittleCity.Game.Tests.Play.Tutorial.Drag.DragHintTests;

namespace LittleCity.Game.Tests.Play.Tutorial.Swipe;

public sealed class SwipeHintTests : IDisposable
{
    private static readonly Vector3 Start = new(-3, 0, 0);
    /// <summary>
    /// The last point alone has a depth other than 0, so a curve that lost its depth would miss it.
    /// </summary>
    private static readonly Vector3[] Points = [new(-1, 1.5f, 0), new(1, -1, 0), new(3, 0.5f, 2)];
    private const SwypeTutorialType Both = SwypeTutorialType.Hand | SwypeTutorialType.Trail;

    private readonly TutorialFixture _f = new();

    public void Dispose() => _f.Dispose();

    private SwypeTutor Tutor => _f.Controller.SwypeTutor!;

    private HintTrail Trail => Tutor.Trail!;

    private Vector3 Hand => Tutor.SceneObject.Position;

    private static float Out(float t) => EaseFunctions.Evaluate(TweenManager.DefaultEase, t);

    /// <summary>The point of the Catmull-Rom curve from the start through the points at <paramref name="u"/> of the move's time.</summary>
    internal static Vector3 OnCurve(Vector3 start, IReadOnlyList<Vector3> points, float u, Ease ease) =>
        new TweenPath([start, .. points], PathType.CatmullRom, TutorPath.Resolution).Evaluate(EaseFunctions.Evaluate(ease, u));

    /// <summary>
    /// Only null falls back to Points. An empty list is passed on as it is, which the short path
    /// test needs for its case without points.
    /// </summary>
    private void Show(SwypeTutorialType type, float pause = 2, IReadOnlyList<Vector3>? points = null) =>
        Tutor.Show(new SwypeTutorialObjectSettings(pause, 0, type, Start, points ?? Points, Ease.InOutSine));

    // Fade in 0–0.4, pause to 0.6, move 0.6–1.4, pause to 1.6, fade out 1.6–2.0, pause to 2.2, repeat pause to 4.2.
    public static TheoryData<float, float, float> HandCycle => new()
    {
        // time, fraction of the move's time, alpha
        { 0.2f, 0, Out(0.5f) },
        { 0.5f, 0, 1 },
        { 0.8f, 0.25f, 1 },
        { 1.0f, 0.5f, 1 },
        { 1.3f, 0.875f, 1 },
        { 1.5f, 1, 1 },
        { 1.8f, 1, 1 - Out(0.5f) },
        { 3.0f, 1, 0 },
        { 4.1f, 1, 0 },
    };

    /// <summary>
    /// The second number is a fraction of the move's time, before easing. At 0.8 s it is (0.8 -
    /// 0.6) / 0.8 = 0.25, which InOutSine turns into about 0.146 of the curve.
    /// </summary>
    [Theory]
    [MemberData(nameof(HandCycle))]
    public void HandGlidesAlongTheCurveWithItsEasing(float at, float u, float alpha)
    {
        Show(Both);

        _f.Advance(at);

        AssertNear(OnCurve(Start, Points, u, Ease.InOutSine), Hand);
        Assert.Equal(alpha, Tutor.VisualAlpha, 3);
    }

    [Fact]
    public void CurvePassesThroughEveryPointInDepthToo()
    {
        Show(SwypeTutorialType.Hand);
        _f.Advance(0.6);
        var passed = new List<Vector3>();
        // The wait has used up the fade in and pause, and 480 steps of 1/600 s cover exactly the
        // 0.8 s move. At normal frame length the hand could jump past a point by more than 0.05
        // between two samples.
        for (var i = 0; i < 480; i++)
        {
            _f.Host.Step(1.0 / 600);
            passed.Add(Hand);
        }

        foreach (var point in Points) Assert.True(passed.Min(p => Vector3.Distance(p, point)) < 0.05f, $"never near {point}");
        // A curve, not the straight chords between the points.
        Vector3[] chords = [Start, .. Points];
        // One sample must be more than 0.1 from even its nearest chord, which a hand moving in
        // straight lines could not give.
        Assert.Contains(passed, p => Enumerable.Range(0, chords.Length - 1).Min(i => DistanceToSegment(p, chords[i], chords[i + 1])) > 0.1f);
        AssertNear(Points[^1], Hand);
    }

    [Fact]
    public void TrailOnlyNeverShowsTheHandAndKeepsItsTrailUntilTheNextStart()
    {
        // Points that live 10 s outlast the cycle, so any that disappear were cleared and did not
        // expire.
        Trail.Lifetime = 10;
        Show(SwypeTutorialType.Trail, 1);
        // Without the hand there are no fades: 0.8 s of move, 0.2 s of wait, then the pause.
        var cycle = 0.8 + 0.2 + 1;

        for (var t = 0.0; t < cycle - 0.05; t += 1.0 / 60)
        {
            _f.Host.Step();
            Assert.Equal(0, Tutor.VisualAlpha);
            Assert.True(Trail.SceneObject.ActiveSelf);
        }
        // The move has drawn the gesture, and the pause keeps it.
        Assert.True(Trail.Points.Count > 10);
        AssertNear(Points[^1], Trail.Points[^1]);
        AssertNear(Start, Trail.Points[0], 0.1f);

        // The next gesture starts a fresh trail at the start.
        _f.Advance(0.15);
        AssertNear(Start, Trail.Points[0]);
        Assert.All(Trail.Points, p => Assert.True(Vector3.Distance(p, Start) < 0.5f, $"{p} left from the last gesture"));
    }

    [Fact]
    public void HandAndTrailClearTheTrailOnceTheHandHasFaded()
    {
        Trail.Lifetime = 10;
        Show(Both);
        // Still inside the fade out, which runs from 1.6 to 2.0 s; the next sample, at 2.1 s,
        // comes after it. One point may remain there because the trail stays active.
        _f.Advance(1.9);
        Assert.True(Trail.Points.Count > 10);

        _f.Advance(0.2);
        Assert.True(Trail.Points.Count <= 1);
        Assert.True(Trail.SceneObject.ActiveSelf);
    }

    [Fact]
    public void HandOnlyKeepsTheTrailOffForTheWholeHint()
    {
        // Switched on beforehand, so that it is the hint that has to turn it off.
        Trail.SceneObject.SetActive(true);
        Show(SwypeTutorialType.Hand, 0.5f);

        // Six seconds cover two whole cycles of 2.2 + 0.5 = 2.7 s.
        for (var i = 0; i < 60 * 6; i++)
        {
            _f.Host.Step();
            Assert.False(Trail.SceneObject.ActiveSelf);
        }
    }

    [Fact]
    public void HideInTheMiddleOfThePathFadesOutInPlaceAndSwitchesTheTrailOff()
    {
        Show(Both);
        _f.Advance(1.0);
        var held = Hand;
        AssertNear(OnCurve(Start, Points, 0.5f, Ease.InOutSine), held);

        Tutor.Hide();
        _f.Advance(0.1);
        Assert.Equal(1 - Out(0.5f), Tutor.VisualAlpha, 3);
        Assert.False(Trail.SceneObject.ActiveSelf);
        // By now an unstopped gesture would have reached the last point, so a hand still at the
        // held place shows that the timeline has ended.
        _f.Advance(3);
        Assert.Equal(0, Tutor.VisualAlpha, 3);
        AssertNear(held, Hand);

        Show(Both);
        _f.Advance(0.2);
        AssertNear(Start, Hand);
        Assert.True(Trail.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void AfterThePauseTheGestureStartsAgainFromTheStart(float pause)
    {
        Show(SwypeTutorialType.Hand, pause);
        // Unlike in the drag hint, the fade out is over before the pause begins, so the hand is
        // dark at the end of the cycle even with a pause of 0.
        var cycle = 2.2f + pause;

        _f.Advance(cycle - 0.05f);
        AssertNear(Points[^1], Hand);
        Assert.Equal(0, Tutor.VisualAlpha, 3);

        _f.Advance(0.05f + 0.1f);
        AssertNear(Start, Hand);
        Assert.InRange(Tutor.VisualAlpha, 0.2f, Out(0.25f) + 1e-3f);
        // The new cycle may start up to a frame late.
        _f.Advance(0.8f);
        // The hand is now 0.9 s into the cycle, (0.9 - 0.6) / 0.8 = 0.375 of the move. The start
        // may be late by anything up to a frame, so tenths of a frame, turned into fractions of
        // the move, are tried until one fits.
        var lateBy = Enumerable.Range(0, 11).Select(i => i / 10f / 60 / 0.8f);
        Assert.Contains(lateBy, late => Vector3.Distance(OnCurve(Start, Points, 0.375f - late, Ease.InOutSine), Hand) < 0.02f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void ShortPathsEndOnTheirLastPoint(int count)
    {
        var points = Points.Take(count).ToArray();
        Show(SwypeTutorialType.Hand, 2, points);

        _f.Advance(1.0);
        var halfway = Hand;
        _f.Advance(0.5);

        var end = count == 0 ? Start : points[^1];
        AssertNear(end, Hand);
        // With one point the curve is a straight line, and InOutSine gives exactly 0.5 at half
        // time, so the hand is at the midpoint. With no points both ends are the start and the
        // hand stays there.
        AssertNear(Vector3.Lerp(Start, end, 0.5f), halfway);
    }

    [Fact]
    public void TriggerSwipesFromTheTargetThroughItsPathObjects()
    {
        var marks = Points.Select((p, i) =>
        {
            var mark = _f.Runtime.CreateDetached($"Mark{i}");
            _f.Runtime.Scenes.Current!.AddRoot(mark);
            mark.Position = p;
            return mark;
        }).ToList();
        var (target, trigger) = _f.Spawn<SwypeTutorialObject>("Lever", Start, t =>
        {
            t.Path = marks;
            t.Type = Both;
            t.RotationSettings = new TutorialRotationSettings { AutoRotation = false, ManualRotationZ = 30 };
        });
        var (_, tap) = _f.Spawn<TapTutorialObject>("Button", new Vector3(0, 2, 0));

        _f.RunUntil(() => trigger.IsShowed, 8, "swipe hint shown");
        Assert.False(tap.IsShowed);
        Assert.Equal(30, Tutor.VisualRoot!.Rotation, 3);
        _f.Advance(1.4);
        AssertNear(Points[^1], Hand, 0.02f);
        Assert.Equal(0, _f.Controller.TapTutor!.VisualAlpha);

        target.Act();
        // No frame runs between the act and these checks: the trigger and the trail must go off at
        // once, without waiting for the fade.
        Assert.False(trigger.IsShowed);
        Assert.False(Trail.SceneObject.ActiveSelf);
    }

    [Fact]
    public void UpperTriggerTakesThePointsToWhereTheInterfaceCameraShowsThem()
    {
        var main = _f.Runtime.FindAll<LittleCity.Engine.Cameras.Camera>().Single(c => c.Name == "MainCamera");
        var uiObject = _f.Runtime.CreateDetached("UiCamera");
        _f.Runtime.Scenes.Current!.AddRoot(uiObject);
        // Far from the main view, so a point that was not converted cannot match by chance.
        uiObject.Position = new Vector3(100, 50, -20);
        var ui = uiObject.AddComponent(new LittleCity.Engine.Cameras.Camera { OrthographicSize = 7.2f, CullingMask = 0 });
        var cameras = new LittleCity.Framework.Scenes.SceneCameras
        {
            MainCamera = LittleCity.Framework.Scenes.BaseSceneCamera.Of(main.SceneObject),
            UiCamera = LittleCity.Framework.Scenes.BaseSceneCamera.Of(uiObject),
        };
        var mark = _f.Runtime.CreateDetached("Mark");
        _f.Runtime.Scenes.Current!.AddRoot(mark);
        mark.Position = new Vector3(1, -1, 3);
        var (_, trigger) = _f.Spawn<CamerasUpperTrigger>("Lever", new Vector3(-2, 1, 0), t =>
        {
            t.Cameras = cameras;
            t.Path = [mark];
        });

        _f.RunUntil(() => trigger.IsShowed, 8, "swipe hint shown");
        _f.Host.Step();

        // Twice the size: the same screen point lies twice as far from the interface camera's centre.
        AssertNear(new Vector3(100 - 4, 50 + 2, UpperSwypeTutorObject.InterfaceZ), Hand);
        // Past the end of the move at 1.4 s. The mark's (1, -1) is doubled to (2, -2) around the
        // interface camera's centre, and its depth of 3 gives way to InterfaceZ.
        _f.Advance(1.5);
        AssertNear(new Vector3(100 + 2, 50 - 2, UpperSwypeTutorObject.InterfaceZ), Hand);
    }

    /// <summary>
    /// Projects p onto the line and clamps the result to the segment, so beyond an end the distance
    /// is to that end: for a = (0, 0, 0), b = (2, 0, 0) and p = (3, 1, 0), t is 1.5, clamped to 1,
    /// and the result about 1.41. The ends must differ, as their squared distance is the divisor.
    /// </summary>
    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector3.Distance(p, a + ab * t);
    }

    /// <summary>
    /// Lets the test fill the inherited camera field before the trigger is first shown.
    /// </summary>
    private sealed class CamerasUpperTrigger : UpperSwypeTutorObject
    {
        public LittleCity.Framework.Scenes.SceneCameras Cameras { set => _sceneCameras = value; }
    }
}
