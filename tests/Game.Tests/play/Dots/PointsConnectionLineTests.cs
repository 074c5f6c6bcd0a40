/*
 * Checks the look of the set while it is drawn: where the lines end, which guides show, and how
 * dots pulse and change colour. Each test starts a DotsFixture, moves the pointer in world
 * coordinates and measures the result with LineProbe or reads the pictures directly. Tests of line
 * geometry that matter for both kinds run once for the polyline and once for the sprite. Expected
 * scales and colours come from the template's looks, so restyling the template does not break
 * them.
 */
using System.Numerics;
using LittleCity.Play.Dots;

namespace LittleCity.Game.Tests.Play.Dots;

public sealed class PointsConnectionLineTests
{
    public static TheoryData<PointsConnectionLineKind> Kinds() => new() { PointsConnectionLineKind.Polyline, PointsConnectionLineKind.Sprite };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_connection_fixes_a_line_from_the_dot_to_the_next_and_hides_its_guide(PointsConnectionLineKind kind)
    {
        var f = new DotsFixture(line: kind).Started();

        // Leaves dot 2 active with the finger still on it: dots 0 and 1 have fixed lines, while
        // dot 2 keeps its guide and dot 3 has no line yet.
        f.DrawThrough(1, 2);

        AssertNear(f.Positions[1], LineProbe.End(f.Dot(0)));
        AssertNear(f.Positions[2], LineProbe.End(f.Dot(1)));
        Assert.False(f.Dot(0).DottedLine!.ActiveSelf);
        Assert.False(f.Dot(1).DottedLine!.ActiveSelf);
        Assert.True(f.Dot(2).DottedLine!.ActiveSelf);
        Assert.Equal(0, LineProbe.Length(f.Dot(3)), 3);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_active_line_follows_the_finger_collapses_on_release_and_the_next_press_goes_on(PointsConnectionLineKind kind)
    {
        var f = new DotsFixture(line: kind).Started();
        f.DrawThrough(1);
        var free = new Vector2(0.5f, -0.4f);

        f.MoveTo(free);
        AssertNear(free, LineProbe.End(f.Dot(1)));

        f.Release();
        Assert.Equal(0, LineProbe.Length(f.Dot(1)), 3);
        Assert.Same(f.Dot(1), f.Set.ActiveSegment);
        Assert.Same(f.Dot(2), f.Set.NextSegment);
        AssertNear(f.Positions[1], LineProbe.End(f.Dot(0)));

        // The press lands on free space, away from the active dot, and drawing still goes on from
        // dot 1.
        f.Press(free);
        f.MoveTo(f.Positions[2]);
        Assert.Equal(["connected", "connected"], f.Journal);
    }

    [Fact]
    public void A_sprite_line_still_ends_on_the_dot_when_the_set_is_drawn_scaled()
    {
        var f = new DotsFixture(line: PointsConnectionLineKind.Sprite);
        // Dot 1 now lies at (1, 0.5) instead of (2, 1). DrawThrough aims at the unscaled
        // positions, so the test presses and moves by hand.
        f.Set.SceneObject.LocalScale = new Vector3(0.5f, 0.5f, 1);
        f.Started();
        var scaled = f.Positions.Select(p => p * 0.5f).ToArray();

        f.Press(scaled[0]);
        f.MoveTo(scaled[1]);

        Assert.Single(f.Journal);
        AssertNear(scaled[1], LineProbe.End(f.Dot(0)));
    }

    [Fact]
    public void Stopping_pulls_the_active_line_back_onto_its_dot()
    {
        var f = new DotsFixture().Started();
        f.DrawThrough(1);
        f.MoveTo(new Vector2(1, 0));
        // The finger at (1, 0) is about 1.41 units from dot 1 at (2, 1), which shows there was a
        // line to pull back.
        Assert.True(LineProbe.Length(f.Dot(1)) > 0.5f);

        f.Set.StopStroking();
        Assert.Equal(0, LineProbe.Length(f.Dot(1)), 3);
        f.MoveTo(new Vector2(0, 0));
        Assert.Equal(0, LineProbe.Length(f.Dot(1)), 3);
    }

    [Fact]
    public void The_waiting_dot_pulses_after_its_growth_and_stops_once_reached()
    {
        var f = new DotsFixture().Started();
        var picture = f.Dot(1).ParentSprite!;
        var waiting = PointsConnectionSetTemplate.WaitingLook.Scale;

        // The dot became waiting when drawing started, one frame ago.
        f.Host.Advance(0.3 - f.Host.FrameSeconds);
        // Growth takes 0.3 s, and the frame run by Started already counts towards it. From here a
        // full pulse lasts 1 s, up for half and down for half.
        Assert.Equal(waiting, picture.LocalScale.X, 2);
        Assert.True(f.Dot(1).IsPulsing);

        // Half a pulse later it is at the top: 1.2 × the waiting scale.
        f.Host.Advance(0.5);
        Assert.Equal(waiting * 1.2f, picture.LocalScale.X, 2);
        f.Host.Advance(0.5);
        Assert.Equal(waiting, picture.LocalScale.X, 2);

        f.DrawThrough(1);
        Assert.False(f.Dot(1).IsPulsing);
        Assert.True(f.Dot(2).IsPulsing);
        // Gives the change to the connected scale time to finish before the scale is compared.
        f.Host.Advance(0.35);
        Assert.Equal(PointsConnectionSetTemplate.ConnectedLook.Scale, picture.LocalScale.X, 2);
    }

    [Fact]
    public void Dots_take_the_colours_of_their_state()
    {
        var f = new DotsFixture().Started();

        Assert.Equal(PointsConnectionSetTemplate.ConnectedLook.InnerColor, f.Dot(0).Inner!.Color);
        Assert.Equal(PointsConnectionSetTemplate.WaitingLook.OutlineColor, f.Dot(1).Outline!.Color);
        Assert.Equal(PointsConnectionSetTemplate.InactiveLook.InnerColor, f.Dot(2).Inner!.Color);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
