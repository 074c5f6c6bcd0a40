/*
 * Checks which areas ray casts, sphere casts and point queries find, in what order, and at what
 * distance. Each test adds named boxes through the fixture, runs a query on the physics world, and
 * compares the names of the hits in order. The camera stands at z = -10 and looks along +z, so a
 * ray hit's distance is the area's z plus 10. Areas are flat in their z plane, which is what makes
 * the sphere contact sums work.
 */
using System.Numerics;
using LittleCity.Engine.Physics;

namespace LittleCity.Engine.Tests.Physics;

public sealed class PhysicsWorldTests
{
    private readonly PhysicsFixture _f = new();

    [Fact]
    public void Ray_cast_through_a_camera_returns_overlapping_areas_nearest_first()
    {
        // Registered far to near, so the order cannot come from registration.
        _f.Box("Far", new(0, 0, 5));
        // Boxes are 1 wide, so a shift of 0.2 still covers the ray at x = 0.
        _f.Box("Middle", new(0.2f, 0, 0));
        _f.Box("Near", new(-0.2f, 0, -3));
        _f.Box("Elsewhere", new(3, 3, -4));

        var hits = _f.World.RayCastAll(_f.Camera, _f.Screen(0, 0));

        Assert.Equal(["Near", "Middle", "Far"], PhysicsFixture.Names(hits));
        // From the camera at -10, planes at -3, 0 and 5 are 7, 10 and 15 away.
        Assert.Equal([7f, 10f, 15f], hits.Select(h => h.Distance));
        // The point is where the ray crosses the plane, not the centre of the box, which is at x =
        // -0.2.
        Assert.Equal(new Vector3(0, 0, -3), hits[0].Point);
        Assert.Equal("Near", _f.World.RayCast(_f.Camera, _f.Screen(0, 0))?.SceneObject.Name);
    }

    [Fact]
    public void Ray_cast_skips_masked_layers_inactive_objects_disabled_areas_and_what_lies_behind_the_camera()
    {
        _f.Box("OtherLayer", new(0, 0, -5), layer: 3);
        _f.Box("IgnoreRaycast", new(0, 0, -4), layer: PhysicsWorld.IgnoreRaycastLayer);
        _f.Box("Inactive", new(0, 0, -3)).SceneObject.SetActive(false);
        _f.Box("Disabled", new(0, 0, -2)).Enabled = false;
        var parent = _f.Runtime.CreateObject("InactiveParent");
        parent.SetActive(false);
        parent.CreateChild("ChildOfInactive").AddComponent(new BoxHitArea());
        // This plane lies 1 unit behind the camera, so not even a query on all layers returns it.
        _f.Box("BehindCamera", new(0, 0, -11));
        _f.Box("Visible", new(0, 0, 1));
        var screen = _f.Screen(0, 0);

        Assert.Equal(["OtherLayer", "Visible"], PhysicsFixture.Names(_f.World.RayCastAll(_f.Camera, screen)));
        // Clearing bit 3 drops the box on layer 3. The default mask already leaves out the ignore
        // layer, which the all-layers query below brings back, though not the inactive or disabled
        // areas.
        Assert.Equal(["Visible"], PhysicsFixture.Names(_f.World.RayCastAll(_f.Camera, screen, PhysicsWorld.DefaultRaycastLayers & ~(1 << 3))));
        Assert.Equal(["OtherLayer", "IgnoreRaycast", "Visible"], PhysicsFixture.Names(_f.World.RayCastAll(_f.Camera, screen, PhysicsWorld.AllLayers)));
    }

    [Fact]
    public void Areas_rejoin_queries_when_reactivated_and_leave_them_when_destroyed()
    {
        var box = _f.Box("Box", Vector3.Zero);
        box.SceneObject.SetActive(false);
        Assert.Empty(_f.World.RayCastAll(_f.Camera, _f.Screen(0, 0)));

        box.SceneObject.SetActive(true);
        Assert.Single(_f.World.RayCastAll(_f.Camera, _f.Screen(0, 0)));

        _f.Runtime.Destroy(box.SceneObject);
        // Destroying takes effect by the end of a frame, so a step is needed before the area is
        // gone from the queries and from the world's list.
        _f.Host.Step();
        Assert.Empty(_f.World.RayCastAll(_f.Camera, _f.Screen(0, 0)));
        Assert.Empty(_f.World.Areas);
    }

    [Fact]
    public void Sphere_cast_along_z_returns_every_touched_area_by_contact_distance_then_registration()
    {
        // Origin at z = 0, radius 0.5, casting along +z.
        _f.Box("OverlapA", new(0, 0, 0.3f));          // touched at the start: distance 0
        _f.Box("FarBehind", new(0, 0, 20));            // contact at 20 - 0.5
        _f.Box("Behind", new(0.9f, 0, 4));             // edge 0.4 away in plane: contact at 4 - sqrt(0.25 - 0.16) = 3.7
        _f.Box("OverlapB", new(0, 0, -0.2f));          // also touched at the start, registered later
        _f.Box("TooFarAside", new(1.2f, 0, 4));        // edge 0.7 away: never within the radius
        _f.Box("InFrontOfOrigin", new(0, 0, -2));      // the sphere moves away from it
        _f.Box("WrongLayer", new(0, 0, 2), layer: 5);

        // The mask keeps all layers but 5, and the infinite range lets the far box count.
        var hits = _f.World.SphereCastAll(Vector3.Zero, 0.5f, Vector3.UnitZ, float.PositiveInfinity, ~(1 << 5));

        // Both overlaps have distance 0, so the order of registration breaks the tie.
        Assert.Equal(["OverlapA", "OverlapB", "Behind", "FarBehind"], PhysicsFixture.Names(hits));
        Assert.Equal(0f, hits[0].Distance);
        Assert.Equal(0f, hits[1].Distance);
        Assert.Equal(3.7f, hits[2].Distance, 4);
        Assert.Equal(19.5f, hits[3].Distance, 4);
        // The point is the sphere's centre at contact, 0.5 short of the box's plane at z = 20.
        Assert.Equal(new Vector3(0, 0, 19.5f), hits[3].Point);
    }

    /// <summary>
    /// The first box is 0.4 away, within the radius, so it counts at distance 0 even with a range
    /// of 0. The second is touched at 4 - 0.5 = 3.5, just beyond 3.4.
    /// </summary>
    [Theory]
    [InlineData(10f, 2)]
    [InlineData(3.4f, 1)]
    [InlineData(0f, 1)]
    public void Sphere_cast_stops_at_its_max_distance(float maxDistance, int expected)
    {
        _f.Box("Start", new(0, 0, 0.4f));
        _f.Box("Later", new(0, 0, 4));

        Assert.Equal(expected, _f.World.SphereCastAll(Vector3.Zero, 0.5f, Vector3.UnitZ, maxDistance).Count);
    }

    [Fact]
    public void Sphere_cast_in_another_direction_finds_first_contact()
    {
        _f.Box("Right", new(5, 0, 0));
        _f.Box("Left", new(-5, 0, 0));
        var circle = _f.Runtime.CreateObject("Circle");
        circle.LocalPosition = new(3, 0, 0.3f);
        circle.AddComponent(new CircleHitArea { Radius = 0.5f });

        // The direction has length 2, yet the distances come out in world units, so its length
        // must not scale them.
        var hits = _f.World.SphereCastAll(Vector3.Zero, 0.5f, new Vector3(2, 0, 0));

        // The circle was registered last but is touched first; the left box lies behind the
        // movement.
        Assert.Equal(["Circle", "Right"], PhysicsFixture.Names(hits));
        // The circle's rim is 2.5 away in its plane and 0.3 off it: contact when the in-plane gap is 0.4.
        Assert.Equal(2.1f, hits[0].Distance, 3);
        // The right box begins at x = 4.5, and the sphere's radius takes off 0.5.
        Assert.Equal(4f, hits[1].Distance, 3);
    }

    [Fact]
    public void Overlap_point_picks_the_smallest_z()
    {
        _f.Box("Back", new(0, 0, 3));
        _f.Box("Front", new(0.3f, 0, 1));

        // At x = 0.1 the point is within both boxes, -0.5 to 0.5 and -0.2 to 0.8, so z decides: 1
        // comes before 3, whatever was registered first.
        Assert.Equal("Front", _f.World.OverlapPoint(new(0.1f, 0))?.SceneObject.Name);
        Assert.Equal(["Front", "Back"], PhysicsFixture.Names(_f.World.OverlapPointAll(new(0.1f, 0))));
        Assert.Null(_f.World.OverlapPoint(new(2, 2)));
    }
}
