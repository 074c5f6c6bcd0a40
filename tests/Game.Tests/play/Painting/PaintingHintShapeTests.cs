/*
 * Checks when a shape that implements IPaintingHintShape may show hints. The tests drive the
 * pointer frame by frame through PaintingFixture and read what the painting code wrote into
 * HintedShape, which stands in for the fixture's default shape. A step follows each pointer event,
 * since input is handled by the frame.
 */
using System.Numerics;
using LittleCity.Engine.Physics;
using LittleCity.Play.Painting;

namespace LittleCity.Game.Tests.Play.Painting;

public class PaintingHintShapeTests
{
    [Fact]
    public void Hints_wait_while_the_child_paints_and_come_back_when_the_stroke_ends()
    {
        var hinted = new HintedShape();
        using var f = new PaintingFixture(shape: hinted, configure: s => s.CheckProgressPeriod = 0).Start();

        f.Host.PointerDown(f.Screen(-1, 0));
        f.Host.Step();
        Assert.False(hinted.IsPaintingAvailable);
        Assert.Equal(1, hinted.TutorActions);
        f.Host.PointerMove(f.Screen(0, 0));
        f.Host.Step();
        Assert.False(hinted.IsPaintingAvailable);
        f.Host.PointerUp(f.Screen(0, 0));
        f.Host.Step();

        Assert.True(hinted.IsPaintingAvailable);
    }

    [Fact]
    public void A_stroke_off_the_shape_makes_hints_available_again()
    {
        var hinted = new HintedShape();
        using var f = new PaintingFixture(shape: hinted).Start();
        var panel = f.Runtime.CreateObject("Panel");
        // The panel covers x from -3 to -1 and lies nearer the main camera than the shape, so the
        // touch at x = -2 lands on it.
        panel.LocalPosition = new Vector3(-2, 0, -1);
        panel.AddComponent(new BoxHitArea { Size = new Vector2(2, 2) });

        f.Host.PointerDown(f.Screen(-2, 0));
        f.Host.Step();
        f.Host.PointerMove(f.Screen(-1.5f, 0));
        f.Host.Step();

        Assert.True(hinted.IsPaintingAvailable);
        Assert.Equal(0, hinted.TutorActions);
    }

    /// <summary>
    /// IsPaintingAvailable is set from outside by the painting code, while TutorActions only counts
    /// calls, so a test can tell one hint action from several.
    /// </summary>
    private sealed class HintedShape : PaintingShapeController, IPaintingHintShape
    {
        public bool IsPaintingAvailable { get; set; } = true;

        public int TutorActions { get; private set; }

        public void TutorAction() => TutorActions++;
    }
}
