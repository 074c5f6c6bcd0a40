/*
 * Checks how device safe-area insets become offsets for objects anchored to a camera's edges. The
 * first tests call SafeAreaUtils directly with plain numbers, from inset scaling through rounding
 * to the offset for an anchor point. The last two attach a SafeAreaAnchor beside a KitCameraAnchor
 * and watch its Offset as the screen, the camera or its own Enabled flag changes. Those that need
 * a running app share the nested AnchorScene, which sets the safe area and camera before a test
 * adds anchors, and must be disposed.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Device;

namespace LittleCity.Game.Tests.Framework.Device;

public sealed class SafeAreaTests
{
    /// <summary>
    /// In landscape one side keeps 0.9 of its inset and the other 0.3, and the two swap with the
    /// orientation. Landscape left with a left inset of 100 gives x = 90 and width 2400 - 90 =
    /// 2310; the same inset on the right takes only 30, so the width is 2370. Portrait keeps both
    /// insets whole.
    /// </summary>
    [Theory]
    [InlineData(ScreenOrientation.LandscapeLeft, 100, 0, 90, 2310)]
    [InlineData(ScreenOrientation.LandscapeLeft, 0, 100, 0, 2370)]
    [InlineData(ScreenOrientation.LandscapeRight, 100, 0, 30, 2370)]
    [InlineData(ScreenOrientation.LandscapeRight, 0, 100, 0, 2310)]
    [InlineData(ScreenOrientation.Portrait, 100, 100, 100, 2200)]
    public void Side_insets_are_scaled_by_the_orientation(ScreenOrientation orientation, float left, float right, float x, float width)
    {
        var raw = new SafeRect(left, 12, 2400 - left - right, 1000);

        var zone = SafeAreaUtils.GetSafeAreaZoneScaled(raw, 2400, orientation);

        Assert.Equal(x, zone.X, 3);
        Assert.Equal(width, zone.Width, 3);
        Assert.Equal((12f, 1000f), (zone.Y, zone.Height));
    }

    /// <summary>
    /// The offset is position / screen * extents in hundredths of a unit: 3 / 8 * 1 is 0.375, so
    /// 37.5, which rounds to 38.
    /// </summary>
    [Theory]
    [InlineData(1f, 8f, 1f, 12)] // 12.5: halves go to the even integer
    [InlineData(3f, 8f, 1f, 38)] // 37.5
    [InlineData(0f, 1000f, 10f, 0)]
    public void Near_side_offsets_round_halves_to_even(float position, float screen, float extents, int expected) =>
        Assert.Equal(expected, SafeAreaUtils.GetOffset(position, screen, extents));

    // Screen 1000 x 500 seen by a camera 10 x 5 world units wide; safe area 100..900 x 50..450, landscape left:
    // scaled left inset 90 and right inset 30.
    [Theory]
    [InlineData(KitAnchorPoint.UpperLeft, 90, -50)]
    [InlineData(KitAnchorPoint.UpperCenter, 0, -50)]
    [InlineData(KitAnchorPoint.UpperRight, -30, -50)]
    [InlineData(KitAnchorPoint.MiddleLeft, 90, 0)]
    [InlineData(KitAnchorPoint.MiddleCenter, 0, 0)]
    [InlineData(KitAnchorPoint.LowerRight, -30, 50)]
    [InlineData(KitAnchorPoint.LowerCenter, 0, 50)]
    public void Anchors_move_in_from_each_edge_by_its_inset(KitAnchorPoint point, int x, int y)
    {
        using var scene = new AnchorScene();

        var anchor = scene.Anchor(point);

        // Signs point inward: right and upper edges give negative offsets, left and lower edges
        // positive ones, and a centred axis stays at 0.
        Assert.Equal((x, y), SafeAreaUtils.GetCurrentOffset(scene.App.Device, anchor));
    }

    [Fact]
    public void A_safe_area_anchor_adds_the_offset_to_its_own_and_follows_changes()
    {
        using var scene = new AnchorScene();
        var anchor = scene.Anchor(KitAnchorPoint.UpperRight, new Vector2(-20, -20));
        var safe = new SafeAreaAnchor();
        // Injection comes before AddComponent, so the component already has its dependencies when
        // it joins the object.
        scene.App.Composer.Current.Inject(safe);
        anchor.SceneObject.AddComponent(safe);

        Assert.Equal(new Vector2(-50, -70), safe.Offset);
        // The upper right corner of the 10 x 5 view is (5, 2.5). The anchor's own -20 joins the
        // insets -30 and -50, and at 100 pixels per unit -50 and -70 become -0.5 and -0.7.
        Assert.Equal(new Vector3(5 - 0.5f, 2.5f - 0.7f, 0), anchor.SceneObject.Position);

        scene.App.Screen.Set(1000, 500, safeArea: new SafeRect(0, 0, 1000, 500));
        scene.App.Host.Step();
        Assert.Equal(new Vector2(-20, -20), safe.Offset);

        // The insets return while the component is disabled, so the offset must stay at the
        // anchor's own value.
        safe.Enabled = false;
        scene.App.Screen.Set(1000, 500, safeArea: new SafeRect(100, 50, 800, 400));
        scene.App.Host.Step();
        Assert.Equal(new Vector2(-20, -20), safe.Offset);
    }

    [Fact]
    public void A_safe_area_anchor_waits_for_its_camera_and_keeps_unchosen_axes()
    {
        using var scene = new AnchorScene();
        var anchorObject = scene.App.Host.Runtime.CreateObject("Anchor");
        var anchor = anchorObject.AddComponent<KitCameraAnchor>();
        anchor.AnchorPoint = KitAnchorPoint.LowerLeft;
        var safe = new SafeAreaAnchor { OffsetY = false };
        scene.App.Composer.Current.Inject(safe);
        anchorObject.AddComponent(safe);
        Assert.Equal(Vector2.Zero, safe.Offset);

        anchor.AnchorCamera = scene.Camera;

        // Lower left would give (90, 50); with OffsetY off the vertical part stays 0. No frame is
        // run between setting the camera and this check, so the assignment itself has to trigger
        // the update.
        Assert.Equal(new Vector2(90, 0), safe.Offset);
    }

    private sealed class AnchorScene : IDisposable
    {
        public AnchorScene()
        {
            App.Screen.Set(1000, 500, safeArea: new SafeRect(100, 50, 800, 400));
            App.Host.Step();
            Camera = App.Host.Runtime.CreateObject("Camera").AddComponent<Camera>();
            Camera.OrthographicSize = 2.5f;
        }

        /// <summary>
        /// Property initialisers run before the constructor body, so the constructor can already
        /// use App.
        /// </summary>
        public DeviceFixture App { get; } = new(1000, 500);

        public Camera Camera { get; }

        public KitCameraAnchor Anchor(KitAnchorPoint point, Vector2 offset = default)
        {
            var anchor = App.Host.Runtime.CreateObject(point.ToString()).AddComponent<KitCameraAnchor>();
            anchor.AnchorPoint = point;
            anchor.Offset = offset;
            // The camera is set last, so the point and offset are in place once the anchor can
            // position itself.
            anchor.AnchorCamera = Camera;
            return anchor;
        }

        public void Dispose() => App.Dispose();
    }
}
