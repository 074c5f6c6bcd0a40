/*
 * Checks the reaction to a wrong drop, in which a picture shakes around its place and, if asked,
 * shrinks away with a particle burst. The tests build a BubbleFixture, pass Execute a picture
 * placed at Start, then advance game time in small steps and compare position, scale and burst
 * counts with what that moment should show. Where callbacks matter they write into a list, so
 * their order is checked along with their timing.
 */
using System.Numerics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Tests.Play.Bubble;

public sealed class WrongDragExecutorTests
{
    private static readonly Vector3 Start = new(1, 2, 0);

    [Fact]
    public void Two_shakes_of_radius_two_tenths_end_where_they_started_and_the_callback_comes_after_0_16_s()
    {
        var f = new BubbleFixture();
        var picture = Picture(f);
        var events = new List<string>();
        var t0 = f.Runtime.Time.Game.Time;

        f.Executor.Execute(picture, () => Vector3.Zero, () => events.Add($"shaken {f.Runtime.Time.Game.Time - t0:0.00}"), () => events.Add("gone"), false);

        // Out over 0.04 s, back over 0.04 s, twice, each time in a new direction.
        var far = new List<Vector3>();
        // Samples the turning points of the two shakes; the fourth, at 0.16 s, is checked after
        // the loop because the callback falls there.
        foreach (var (at, distance) in new[] { (0.04, 0.2f), (0.08, 0f), (0.12, 0.2f) })
        {
            // Advances by what is left up to the target time, so frame rounding from earlier steps
            // does not add up.
            f.Advance(at - (f.Runtime.Time.Game.Time - t0));
            Assert.Equal(distance, Vector3.Distance(picture.LocalPosition, Start), 3);
            Assert.Equal(0, picture.LocalPosition.Z);
            if (distance > 0) far.Add(picture.LocalPosition);
        }
        Assert.NotEqual(far[0], far[1]);
        Assert.Empty(events);

        f.Advance(0.05);
        Assert.Equal(["shaken 0.16"], events);
        Assert.Equal(Start, picture.LocalPosition);
        Assert.Equal(Vector3.One, picture.LocalScale);
    }

    [Fact]
    public void With_disappear_but_no_burst_template_the_picture_still_shrinks_in_a_tenth_and_calls_back()
    {
        var f = new BubbleFixture();
        var picture = Picture(f);
        var events = new List<string>();

        f.Executor.Execute(picture, () => Vector3.Zero, () => events.Add("shaken"), () => events.Add("gone"), true);
        f.Advance(0.17);
        Assert.Equal(["shaken"], events);
        // Shrinking runs from 0.16 s to 0.26 s, so 0.22 s lies inside it and 0.28 s after it.
        f.Advance(0.05);
        Assert.True(picture.LocalScale.X is > 0 and < 1);
        f.Advance(0.06);
        Assert.Equal(["shaken", "gone"], events);
        Assert.Equal(Vector3.Zero, picture.LocalScale);
        Assert.Equal(0, f.Executor.BurstsInUse);
    }

    [Fact]
    public void Two_quick_wrong_drops_use_the_ready_burst_and_a_second_one_from_the_template_and_give_both_back()
    {
        var f = new BubbleFixture(withBurst: true);
        Assert.Equal(1, f.Executor.BurstsFree);
        var centre = new Vector3(-1, 1, 0);

        f.Executor.Execute(Picture(f), () => centre, null, null, true);
        f.Advance(0.05);
        f.Executor.Execute(Picture(f), () => centre, null, null, true);
        // At 0.25 s both shakes, ending at 0.16 s and 0.21 s, are over while both bursts still
        // play.
        f.Advance(0.2);

        Assert.Equal(2, f.Executor.BurstsInUse);
        Assert.Equal(0, f.Executor.BurstsFree);
        var burst = f.Runtime.FindAll<Engine.Rendering.ParticleEmitter>().First(p => p.IsActiveAndEnabled);
        Assert.Equal(centre, burst.SceneObject.Position);

        f.Advance(1.5);
        Assert.Equal(0, f.Executor.BurstsInUse);
        Assert.Equal(2, f.Executor.BurstsFree);
    }

    private static SceneObject Picture(BubbleFixture f)
    {
        var obj = f.Runtime.CreateObject("Picture");
        obj.LocalPosition = Start;
        return obj;
    }
}
