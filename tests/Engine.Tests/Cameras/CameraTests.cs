/*
 * Checks the camera's mapping between pixels and world units, its visible area under a reference
 * aspect, and its layer mask. MakeCamera boots a headless runtime with one scene holding one
 * camera, and the tests then read or adjust that camera directly. No frame is stepped, so the
 * results depend only on the screen size and the camera's own settings.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Hosting;

namespace LittleCity.Engine.Tests.Cameras;

public sealed class CameraTests
{
    /// <summary>
    /// The scene callback hands the camera out through the captured variable, so LoadFirstScene has
    /// to run before the return; until then it is null.
    /// </summary>
    private static Camera MakeCamera(int width, int height, float size, float zoom, Vector3 position)
    {
        var host = new HeadlessHost();
        host.Runtime.Services.Screen.Set(width, height);
        Camera? cam = null;
        host.Runtime.Scenes.Register("S", s =>
        {
            var o = s.CreateObject("Cam");
            o.LocalPosition = position;
            cam = o.AddComponent(new Camera { OrthographicSize = size, Zoom = zoom });
        });
        host.Runtime.LoadFirstScene("S");
        return cam!;
    }

    /// <summary>
    /// Screen y grows downwards and world y upwards. At size 3.6 and zoom 1, 720 pixels span 7.2
    /// units, so 100 pixels make one unit and pixel (0, 0) lands on (-6.4, 3.6). Zoom 2 halves the
    /// span, which puts the bottom right corner at (3.2, -1.8).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 3.6f, 1f, 0f, 0f, 640f, 360f, 0f, 0f)]
    [InlineData(1280, 720, 3.6f, 1f, 0f, 0f, 0f, 0f, -6.4f, 3.6f)]
    [InlineData(1280, 720, 3.6f, 2f, 0f, 0f, 1280f, 720f, 3.2f, -1.8f)]
    [InlineData(800, 600, 3f, 1f, 10f, -2f, 400f, 600f, 10f, -5f)]
    public void Screen_and_world_points_map_both_ways(int w, int h, float size, float zoom, float cx, float cy, float sx, float sy, float wx, float wy)
    {
        var cam = MakeCamera(w, h, size, zoom, new(cx, cy, -10));
        var world = cam.ScreenToWorld(new(sx, sy));
        Assert.Equal(wx, world.X, 3);
        Assert.Equal(wy, world.Y, 3);
        var back = cam.WorldToScreen(world);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
    }

    /// <summary>
    /// A screen narrower than the reference keeps the half width of 6.4 and grows in height: 6.4 /
    /// (960 / 720) = 4.8. A wider one keeps the half height of 3.6: 3.6 * (1680 / 720) = 8.4.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 6.4f, 3.6f)]  // 16:9: the reference area exactly
    [InlineData(960, 720, 6.4f, 4.8f)]   // 4:3: as wide as the reference, taller
    [InlineData(1152, 720, 6.4f, 4.0f)]  // 16:10
    [InlineData(1680, 720, 8.4f, 3.6f)]  // 21:9: as high as the reference, wider
    public void A_reference_shape_keeps_its_whole_area_in_view(int w, int h, float halfX, float halfY)
    {
        var cam = MakeCamera(w, h, 3.6f, 1f, new(0, 0, -10));
        cam.ReferenceAspect = 16f / 9;
        Assert.Equal(halfX, cam.HalfExtents.X, 3);
        Assert.Equal(halfY, cam.HalfExtents.Y, 3);
        var corner = cam.ScreenToWorld(new(0, 0));
        Assert.Equal(-halfX, corner.X, 3);
        Assert.Equal(halfY, corner.Y, 3);
    }

    [Fact]
    public void Culling_mask_selects_layers()
    {
        var cam = MakeCamera(100, 100, 1, 1, Vector3.Zero);
        // The mask has one bit per layer, so this value admits layer 5 and shuts out layer 0.
        cam.CullingMask = 1 << 5;
        Assert.True(cam.SeesLayer(5));
        Assert.False(cam.SeesLayer(0));
    }
}
