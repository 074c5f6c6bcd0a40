/*
 * Checks the maths behind tweens: the easing curves, the Catmull-Rom and straight paths, and the
 * tweens that move or scale an object with them. The curve and path tests call the functions
 * directly and compare numbers, while the tween tests advance a host's clock and read the object's
 * transform. Some comparisons allow a small tolerance, but start and end values are often compared
 * exactly, since a tween must land on its target.
 */
using System.Numerics;
using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Engine.Tests.Motion.Tweens;

public sealed class EaseAndPathTests
{
    /// <summary>
    /// Taken from the enum itself, so a newly added ease is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    /// <summary>
    /// Each name is joined with In, Out and InOut and parsed as an Ease, so a family lacking one of
    /// the three would throw.
    /// </summary>
    public static TheoryData<string> Families => new("Sine", "Quad", "Cubic", "Quart", "Quint", "Expo", "Circ", "Back", "Elastic", "Bounce");

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1));
        // Times outside 0 to 1 are held at the ends, so an overshooting frame cannot push the
        // value past its target.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, -0.5f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1.5f));
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void Out_mirrors_in_and_in_out_halves_at_the_middle(string family)
    {
        var (ein, eout, einOut) = (Enum.Parse<Ease>("In" + family), Enum.Parse<Ease>("Out" + family), Enum.Parse<Ease>("InOut" + family));
        foreach (var t in new[] { 0.1f, 0.3f, 0.5f, 0.8f, 0.95f })
            Assert.Equal(1f, EaseFunctions.Evaluate(ein, t) + EaseFunctions.Evaluate(eout, 1 - t), 4);
        Assert.Equal(0.5f, EaseFunctions.Evaluate(einOut, 0.5f), 4);
        // InOut is In squeezed into the first half (Back and Elastic use their own, stronger InOut constants).
        if (family is not ("Back" or "Elastic"))
            Assert.Equal(EaseFunctions.Evaluate(ein, 0.5f) / 2, EaseFunctions.Evaluate(einOut, 0.25f), 4);
    }

    /// <summary>
    /// By hand: OutQuad is 1 - 0.5² = 0.75, InCubic is 0.5³ = 0.125, and InSine is 1 - cos 45° =
    /// 0.29289.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    public void Known_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 4);

    private static readonly Vector3[] Points = [new(0, 0, 0), new(1, 2, 0), new(3, 3, 1), new(4, 0, 0), new(6, 1, 0)];

    [Fact]
    public void Catmull_rom_passes_through_every_point()
    {
        var path = new TweenPath(Points, PathType.CatmullRom);
        for (var i = 0; i < Points.Length; i++)
        {
            // Five points make four segments, 0 to 3. The last point starts no segment, so it is
            // read as the end of segment 3.
            Assert.Equal(Points[i], path.EvaluateSegment(Math.Min(i, 3), i == 4 ? 1 : 0));
            TweenTimingTests.AssertClose(Points[i], path.Evaluate(path.WaypointFraction(i)));
        }
        Assert.Equal(Points[^1], path.Evaluate(1));
        Assert.True(path.Length > 4 + 1e-3f, "a curve is longer than the straight line from its first to its last point");
    }

    [Fact]
    public void Catmull_rom_is_uniform_with_duplicated_end_points()
    {
        var path = new TweenPath(Points, PathType.CatmullRom);
        // Uniform midpoint: (-p0 + 9 p1 + 9 p2 - p3) / 16; the first segment uses p0 twice.
        TweenTimingTests.AssertClose((-Points[0] + 9 * Points[1] + 9 * Points[2] - Points[3]) / 16, path.EvaluateSegment(1, 0.5f), 1e-5f);
        // With p0 standing in for its missing neighbour, -p0 + 9 p0 gives 8 p0. The last segment
        // mirrors this with 8 times the final point.
        TweenTimingTests.AssertClose((8 * Points[0] + 9 * Points[1] - Points[2]) / 16, path.EvaluateSegment(0, 0.5f), 1e-5f);
        TweenTimingTests.AssertClose((-Points[2] + 9 * Points[3] + 8 * Points[4]) / 16, path.EvaluateSegment(3, 0.5f), 1e-5f);
    }

    [Fact]
    public void Path_tweens_walk_at_constant_speed_from_the_current_position()
    {
        var f = new TweenFixture();
        f.Obj.LocalPosition = new Vector3(0, 0, 0);
        // The current position is the start, so the path is 10 + 5 = 15 units long. At 3 s that is
        // 5 units per second: x = 5 after 1 s, and after 2.5 s the corner plus 2.5 up.
        var tween = f.Obj.DoLocalPath([new Vector3(10, 0, 0), new Vector3(10, 5, 0)], 3).SetEase(Ease.Linear);
        f.Host.Advance(1);
        TweenTimingTests.AssertClose(new Vector3(5, 0, 0), f.Obj.LocalPosition);
        f.Host.Advance(1.5); // 12.5 of 15 units
        TweenTimingTests.AssertClose(new Vector3(10, 2.5f, 0), f.Obj.LocalPosition);
        Assert.Equal(15f, tween.Path!.Length, 4);

        var curved = new TweenFixture();
        // SetSpeedBased makes the 2 a speed instead of a duration, so 30 s is ample to reach the
        // end.
        curved.Obj.DoPath(Points[1..], 2, PathType.CatmullRom).SetSpeedBased().SetEase(Ease.Linear);
        curved.Host.Advance(30);
        TweenTimingTests.AssertClose(Points[^1], curved.Obj.Position);
    }

    [Fact]
    public void Punch_and_shake_return_to_the_start()
    {
        var f = new TweenFixture();
        f.Obj.LocalPosition = new Vector3(1, 1, 0);
        f.Obj.DoPunchScale(new Vector3(0.5f), 0.5f);
        f.Obj.DoShakePosition(0.5f, strength: 2);
        var moved = false;
        for (var i = 0; i < 3; i++)
        {
            f.Host.Step();
            // Turns true only if scale and position are both off their start in the same frame,
            // which proves that the two tweens run together.
            moved |= f.Obj.LocalScale != Vector3.One && f.Obj.LocalPosition != new Vector3(1, 1, 0);
            Assert.True(Vector3.Distance(f.Obj.LocalPosition, new Vector3(1, 1, 0)) <= 2 + 1e-4f);
        }
        // Both tweens last 0.5 s and are over by now, so the start values must be back exactly,
        // with no drift left.
        f.Host.Advance(1);
        Assert.True(moved);
        Assert.Equal(Vector3.One, f.Obj.LocalScale);
        Assert.Equal(new Vector3(1, 1, 0), f.Obj.LocalPosition);
    }
}
