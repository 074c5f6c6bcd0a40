/*
 * Checks the tutorial's tapping hand: its timed show cycle, where it stands, whose child it is and
 * what is drawn with it. The timing tests call Show and Hide on the tap tutor directly and compare
 * alpha and scale with values worked out from the default ease. The placement and drawing tests
 * spawn a trigger through the fixture and let the controller bring the hint up after its
 * seven-second idle delay. Time moves when a test steps the fixture's host, so the expected
 * numbers depend on frames run and not on the wall clock.
 */
using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Game.Tests.Framework.Popups;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Tests.Play.Tutorial.Tap;

public sealed class TapHintTests : IDisposable
{
    private const float Frame = 1f / 60;
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own booted
    /// app and a hand that has not been shown yet.
    /// </summary>
    private readonly TutorialFixture _f = new();

    public void Dispose() => _f.Dispose();

    private TapTutor Tutor => _f.Controller.TapTutor!;

    /// <summary>
    /// The presses scale the visual root, not the hand's scene object, whose own scale stays at
    /// one.
    /// </summary>
    private float Scale => Tutor.VisualRoot!.LocalScale.X;

    /// <summary>
    /// Takes the passed fraction of one step, 0 to 1, and uses the tween manager's own default
    /// ease, so the expected values follow that setting.
    /// </summary>
    private static float Out(float t) => EaseFunctions.Evaluate(TweenManager.DefaultEase, t);

    // One cycle with the default 2 s pause: fade in 0–0.4, presses 0.4–2.0 (down, up, down, up), fade out 2.0–2.4, pause to 4.4.
    public static TheoryData<float, float, float> FirstCycle => new()
    {
        { 0.2f, Out(0.5f), 1 },
        { 0.6f, 1, 1 - 0.1f * Out(0.5f) },
        { 0.9f, 1, 1 - 0.1f * Out(0.75f) },
        { 1.4f, 1, 1 - 0.1f * Out(0.5f) },
        { 1.9f, 1, 1 - 0.1f * Out(0.25f) },
        { 2.2f, 1 - Out(0.5f), 1 },
        { 3.0f, 0, 1 },
        { 4.3f, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(FirstCycle))]
    public void HandFadesInPressesTwiceFadesOutAndPauses(float at, float alpha, float scale)
    {
        // The rows follow from strokes of 0.4 s. At 0.9 s the hand is a quarter into the up stroke
        // of 0.8–1.2, and an up stroke runs the down curve backwards, so the row reads the ease at
        // 1 - 0.25 = 0.75. At 1.9 s it is three quarters up, which gives 0.25.
        Tutor.Show(new TapTutorialObjectSettings(2, 0, new Vector3(1, 2, 7)));

        _f.Advance(at);

        Assert.Equal(alpha, Tutor.VisualAlpha, 3);
        Assert.Equal(scale, Scale, 3);
        Assert.All(Tutor.Sprites, s => Assert.Equal(alpha, s.Alpha, 3));
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void AfterThePauseTheSameCycleStartsAgain(float pause)
    {
        Tutor.Show(new TapTutorialObjectSettings(pause, 0, Vector3.Zero));
        // Fade in, four strokes and fade out take 0.4 + 1.6 + 0.4 = 2.4 s, so a pause of 0.5 s
        // makes a cycle of 2.9 s.
        var cycle = 2.4f + pause;

        _f.Advance(cycle - 0.05f);
        Assert.Equal(0, Tutor.VisualAlpha, 3);

        // The next show starts in the frame that passes the end, so it may run up to a frame late.
        _f.Advance(0.05f + 0.2f);
        // The lower bound allows two late frames: (0.2 - 2/60) / 0.4 puts the fade at about 0.417
        // of its way instead of 0.5.
        Assert.InRange(Tutor.VisualAlpha, Out((0.2f - 2 * Frame) / 0.4f) - 1e-3f, Out(0.5f) + 1e-3f);
        _f.Advance(0.4f);
        Assert.Equal(1, Tutor.VisualAlpha, 3);
        // About 0.6 s into the show the hand is half-way down its first press; a late start means
        // it is pressed less, so the slack raises the upper bound.
        Assert.InRange(Scale, 0.9f, 1 - 0.1f * Out(0.5f - 2 * Frame / 0.4f) + 1e-3f);
    }

    [Fact]
    public void HideDuringThePressesFadesOutInPlaceAndTheNextShowPressesFromThatScale()
    {
        Tutor.Show(new TapTutorialObjectSettings(2, 0, Vector3.Zero));
        _f.Advance(0.6f);
        var held = 1 - 0.1f * Out(0.5f);
        Assert.Equal(held, Scale, 3);

        Tutor.Hide();
        _f.Advance(0.2f);
        Assert.Equal(1 - Out(0.5f), Tutor.VisualAlpha, 3);
        Assert.Equal(held, Scale, 3);
        // 0.2 + 0.3 = 0.5 s is past the 0.4 s fade, so the hand is gone while its scale still
        // stands where the press was cut off.
        _f.Advance(0.3f);
        Assert.Equal(0, Tutor.VisualAlpha, 3);
        Assert.Equal(held, Scale, 3);

        Tutor.Show(new TapTutorialObjectSettings(2, 0, Vector3.Zero));
        _f.Advance(0.6f);
        // The press runs from the held scale to the same 0.9 as before, not to 0.1 below where it
        // started.
        Assert.Equal(held + (0.9f - held) * Out(0.5f), Scale, 3);
        _f.Advance(1.6f);
        // 2.2 s into this show the presses are over, and the last up stroke has gone back to the
        // held scale, not to 1.
        Assert.Equal(held, Scale, 3);
    }

    [Fact]
    public void HandPressesOverTheTargetPlusOffsetAndKeepsItsOwnDepth()
    {
        var depth = Tutor.SceneObject.Position.Z;
        var (target, _) = _f.Spawn<TapTutorialObject>("A", new Vector3(-1, -1, 0), t => t.Offset = new Vector3(0.3f, -0.2f, 4));
        var point = _f.Runtime.CreateDetached("Point");
        target.SceneObject.AddChild(point);
        // This is a world position, set after parenting: the expected X is 2 + 0.3, with nothing
        // added from the trigger's -1. The depths 5 and 4 must not reach the hand.
        point.Position = new Vector3(2, 1.5f, 5);
        target.Target = point;

        _f.Advance(7.2);

        var hand = Tutor.SceneObject.Position;
        Assert.Equal(2.3f, hand.X, 4);
        Assert.Equal(1.3f, hand.Y, 4);
        Assert.Equal(depth, hand.Z);
        Assert.Equal(Vector3.One, Tutor.SceneObject.LocalScale);
    }

    [Fact]
    public void MovingTargetKeepsTheHandOnItEveryFrame()
    {
        var (target, trigger) = _f.Spawn<MovingTapTutorialObject>("A", new Vector3(-3, 1, 0), t => t.Offset = new Vector3(0, -0.5f, 0));
        _f.RunUntil(() => trigger.IsShowed, 8, "hint shown");

        // Across a whole cycle and the start of the next, where the hand jumps back to where the show began.
        for (var i = 0; i < 330; i++)
        {
            // The target moves before the step, so the hand has to pick up the new place within
            // that same frame.
            target.SceneObject.Position += new Vector3(0.01f, 0.005f, 0);
            _f.Host.Step();
            var hand = Tutor.SceneObject.Position;
            var expected = target.SceneObject.Position + trigger.Offset;
            Assert.Equal(expected.X, hand.X, 4);
            Assert.Equal(expected.Y, hand.Y, 4);
        }
    }

    [Fact]
    public void TriggerThatCarriesTheHandTakesItAlongAndGivesItBack()
    {
        var home = Tutor.SceneObject.Parent;
        var (target, trigger) = _f.Spawn<TapTutorialMovingObject>("Balloon", new Vector3(1, -2, 0), t => t.Offset = new Vector3(0, 0.4f, 0));
        _f.RunUntil(() => trigger.IsShowed, 8, "hint shown");
        Assert.True(trigger.NowShows);
        Assert.Same(trigger.SceneObject, Tutor.SceneObject.Parent);

        // Only the parent is moved, and the hand must go with it: -2 + 1.5 + 0.4 = -0.1.
        trigger.SceneObject.Position += new Vector3(0, 1.5f, 0);
        _f.Host.Step();
        Assert.Equal(new Vector2(1, -0.1f), Flat(Tutor.SceneObject.Position), new Vector2Comparer());

        target.Act();
        // No frame runs after Act, so the hand is back under its old parent when the call returns,
        // at an unchanged world position.
        Assert.False(trigger.NowShows);
        Assert.Same(home, Tutor.SceneObject.Parent);
        Assert.Equal(new Vector2(1, -0.1f), Flat(Tutor.SceneObject.Position), new Vector2Comparer());

        // The balloon goes; the hand stays for the next hint.
        _f.Runtime.DestroyImmediate(trigger.SceneObject);
        Assert.False(Tutor.IsDestroyed);
        var (_, next) = _f.Spawn<TapTutorialObject>("Next", new Vector3(-1, 1, 0));
        _f.RunUntil(() => next.IsShowed, 8, "next hint shown");
        _f.Advance(0.5);
        Assert.Equal(1, Tutor.VisualAlpha, 3);
    }

    [Fact]
    public void SceneUnloadWhileTheHandIsCarriedLeavesNoFault()
    {
        var (_, trigger) = _f.Spawn<TapTutorialMovingObject>("Balloon", Vector3.Zero);
        _f.RunUntil(() => trigger.IsShowed, 8, "hint shown");
        _f.Runtime.Scenes.Register(nameof(LittleCity.Framework.Scenes.LevelId._010_CityMap), scene => scene.CreateObject("Ground"));

        // The hand is a child of the trigger at this point, so both go down with the old scene.
        _f.Runtime.Scenes.Load(nameof(LittleCity.Framework.Scenes.LevelId._010_CityMap));
        _f.Host.RunFrames(3);

        Assert.Equal(nameof(LittleCity.Framework.Scenes.LevelId._010_CityMap), _f.Runtime.Scenes.Current?.Name);
        Assert.DoesNotContain(_f.Log.Entries, e => e.Level >= LittleCity.Engine.Diagnostics.LogLevel.Warning);
        Assert.True(Tutor.IsDestroyed);
    }

    [Fact]
    public void HandPictureShipsAndTheTemplateUsesIt()
    {
        // A second host with the default options is used because the fixture's resource root holds
        // just what the fixture wrote or copied there.
        var shipped = new LittleCity.Engine.Hosting.HeadlessHost(options: LittleCity.Engine.Hosting.HeadlessHost.DefaultOptions(graphicScale: 1));
        var sprites = shipped.Services.Render.Sprites;
        var hand = sprites.Get(TutorialTemplate.HandSprite);
        Assert.NotNull(hand);
        Assert.Equal(new Vector2(1.6f, 2f), hand!.WorldSize);

        var used = Assert.Single(Tutor.Sprites);
        Assert.NotNull(used.Sprite);
        Assert.Equal(0, used.Alpha);
        Assert.Equal(TutorialController.TutorialLayer, used.SceneObject.Layer);
    }

    [Fact]
    public void HandAndShadowAreDrawnByTheTutorialCameraAloneOverTheScene()
    {
        var (_, trigger) = _f.Spawn<TapTutorialObject>("A", new Vector3(1, 1, 0), t => t.WithShadow = true);
        // Gives the trigger something to draw, so that the lifted object appears as a draw command
        // of its own.
        trigger.SceneObject.AddComponent(new SpriteRenderer
        {
            Sprite = _f.Runtime.Services.Render!.Sprites.Get(TutorialTemplate.HandSprite),
        });
        _f.Advance(7.2 + 1);
        Assert.True(trigger.IsShowed);

        var passes = _f.Runtime.Services.Frame.Build().Passes;

        var tutorialCamera = Tutor.Runtime.FindAll<LittleCity.Engine.Cameras.Camera>().Single(c => c.Name == "TutorialCamera");
        // The last pass is painted over the earlier ones. In it the shadow's tint is 140, which is
        // 255 × 0.55, its full alpha.
        var last = passes[^1];
        Assert.Same(tutorialCamera, last.Camera);
        // The shadow, the lifted object over it, then the hand.
        Assert.Equal([140, 255, 255], last.Commands.Select(c => (int)c.Tint.A));
        // The other passes are empty because the trigger's object sits on the tutorial layer while
        // its hint is shown.
        Assert.All(passes.Take(passes.Count - 1), p => Assert.Empty(p.Commands));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Points less than 1e-4 apart count as equal, to absorb float rounding. The constant hash
    /// keeps the rule that values which compare equal must hash alike.
    /// </summary>
    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector2 v) => 0;
    }
}
