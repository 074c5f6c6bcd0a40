/*
 * Checks point containment and distance for box, circle and polygon areas once position, rotation,
 * scale, offset and parents are applied. Each test builds objects in the fixture's runtime,
 * attaches an area, and asks it about world points. Some tests then change the area, its object or
 * a parent and ask again, since an answer must follow the latest state and not an earlier one.
 */
using System.Numerics;
using LittleCity.Engine.Physics;

namespace LittleCity.Engine.Tests.Physics;

public sealed class HitAreaTests
{
    private readonly PhysicsFixture _f = new();

    [Theory]
    // A 4×1 box turned 90° stands upright: tall and thin.
    [InlineData(0f, 1.9f, true)]
    [InlineData(0f, -1.9f, true)]
    [InlineData(1.9f, 0f, false)]
    [InlineData(0.49f, 0f, true)]
    [InlineData(0.6f, 0f, false)]
    public void Box_rotates_with_its_object(float x, float y, bool inside)
    {
        // The fixture makes a 1×1 box, so the size is set afterwards. Upright, it reaches 0.5 to
        // each side and 2 up and down.
        var box = _f.Box("B", Vector3.Zero);
        box.Size = new(4, 1);
        box.SceneObject.LocalRotation = 90;

        Assert.Equal(inside, box.Contains(new(x, y)));
    }

    [Fact]
    public void Box_offset_and_parent_scale_and_rotation_carry_into_world_space()
    {
        var parent = _f.Runtime.CreateObject("Parent");
        parent.LocalPosition = new(10, 0, 0);
        parent.LocalRotation = 90;
        parent.LocalScale = new(2, 2, 1);
        var child = parent.CreateChild("Child");
        // The child keeps its default place, so what moves the box is the parent's transform and
        // the offset.
        var box = child.AddComponent(new BoxHitArea { Size = new(1, 1), Offset = new(1, 0) });

        // Local (1, 0) turned 90° and doubled lands 2 units above the parent.
        Assert.True(box.Contains(new(10, 2)));
        // The doubled box is 2 wide around (10, 2), covering x 9 to 11 and y 1 to 3. The point
        // (12, 0) is where it would lie without the turn.
        Assert.True(box.Contains(new(10.9f, 2.9f)));
        Assert.False(box.Contains(new(12, 0)));
        // The top edge is at y = 3, so (10, 4) is 1 away.
        Assert.Equal(1f, box.DistanceTo(new(10, 4)), 4);

        // Asked again after the box or its parent changed, it answers for the new place.
        box.Offset = Vector2.Zero;
        Assert.True(box.Contains(new(10, 0)));
        // Three units along the box's own x, doubled and turned upright, reach from y = -3 to 3.
        // With the turn undone below, they reach from x = 7 to 13 instead.
        box.Size = new(3, 1);
        Assert.True(box.Contains(new(10, 2.9f)));
        parent.LocalRotation = 0;
        Assert.True(box.Contains(new(12.9f, 0)));
        Assert.False(box.Contains(new(10, 2.9f)));
    }

    /// <summary>
    /// The point is set off along y, so the rows with scale (2, 1) show that the larger x scale
    /// widens the circle in y as well: 0.5 * 2 = 1, between 0.95 and 1.05.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f, 0.45f, true)]
    [InlineData(2f, 1f, 0.5f, 0.95f, true)]  // largest scale axis wins
    [InlineData(1f, 3f, 0.5f, 1.45f, true)]
    [InlineData(2f, 1f, 0.5f, 1.05f, false)]
    public void Circle_radius_follows_the_largest_lossy_scale(float sx, float sy, float radius, float distance, bool inside)
    {
        var o = _f.Runtime.CreateObject("C");
        o.LocalPosition = new(1, 1, 0);
        o.LocalScale = new(sx, sy, 1);
        var circle = o.AddComponent(new CircleHitArea { Radius = radius });

        Assert.Equal(inside, circle.Contains(new(1, 1 + distance)));
    }

    public static TheoryData<float, float, bool> LShape => new()
    {
        { 0.5f, 0.5f, true },   // corner cell
        { 1.5f, 0.5f, true },   // foot
        { 0.5f, 1.5f, true },   // upright
        { 1.5f, 1.5f, false },  // the notch of the L
        { 2f, 0.5f, true },     // on an edge
        { -0.1f, 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(LShape))]
    public void Polygon_contains_follows_a_concave_outline(float x, float y, bool inside)
    {
        var o = _f.Runtime.CreateObject("L");
        var poly = o.AddComponent(new PolygonHitArea
        {
            Points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)],
        });

        Assert.Equal(inside, poly.Contains(new(x, y)));
        // Distance and containment must agree: 0 for inside and edge points, more than 0 outside.
        Assert.Equal(inside, poly.DistanceTo(new(x, y)) == 0);
    }

    [Fact]
    public void Polygon_moves_with_its_object_and_too_few_points_enclose_nothing()
    {
        var o = _f.Runtime.CreateObject("Tri");
        o.LocalPosition = new(5, 5, 0);
        var tri = o.AddComponent(new PolygonHitArea { Points = [new(0, 0), new(1, 0), new(0, 1)] });
        var line = o.AddComponent(new PolygonHitArea { Points = [new(0, 0), new(1, 0)] });

        Assert.True(tri.Contains(new(5.2f, 5.2f)));
        Assert.False(tri.Contains(new(0.2f, 0.2f)));
        // The point lies on the two-point segment and still isn't contained, while the distance to
        // that segment is measured as usual.
        Assert.False(line.Contains(new(5.5f, 5)));
        Assert.Equal(0.5f, line.DistanceTo(new(5.5f, 5.5f)), 4);

        // Asked again after its object (or a parent) moved, scaled or its outline changed, it answers for the new place.
        var parent = _f.Runtime.CreateObject("Parent");
        // The parent still stands at the origin, so joining it moves nothing; the next line then
        // carries the triangle to the world origin.
        parent.AddChild(o);
        parent.LocalPosition = new(-5, -5, 0);
        Assert.True(tri.Contains(new(0.2f, 0.2f)));
        o.LocalScale = new(2, 2, 1);
        // Doubled, the triangle holds points with x + y up to 2, so 1.7 is now inside.
        Assert.True(tri.Contains(new(1.5f, 0.2f)));
        tri.Points = [new(0, 0), new(-1, 0), new(0, -1)];
        Assert.False(tri.Contains(new(1.5f, 0.2f)));
        Assert.True(tri.Contains(new(-0.5f, -0.5f)));
    }
}
