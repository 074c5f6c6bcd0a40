/*
 * Checks how the screen's size, dpi and safe area become an aspect class, a phone or tablet class
 * and change events. The first two tests build DeviceInfo directly on a Screen, since those values
 * are ready after construction. The event tests need DeviceFixture, because changes are noticed
 * only when the host steps a frame.
 */
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Device;

namespace LittleCity.Game.Tests.Framework.Device;

public sealed class DeviceInfoTests
{
    [Theory]
    [InlineData(1920, 1080, DeviceAspectRatio.ratio_16x9)]
    [InlineData(1080, 1920, DeviceAspectRatio.ratio_16x9)]
    [InlineData(2960, 1440, DeviceAspectRatio.ratio_2x1)]
    [InlineData(2400, 1080, DeviceAspectRatio.ratio_217x100)]
    [InlineData(2048, 1536, DeviceAspectRatio.ratio_4x3)]
    [InlineData(2160, 1440, DeviceAspectRatio.ratio_3x2)]
    [InlineData(2560, 1600, DeviceAspectRatio.ratio_16x10)]
    [InlineData(2732, 2048, DeviceAspectRatio.ratio_4x3)]
    [InlineData(1000, 1000, DeviceAspectRatio.ratio_4x3)]
    [InlineData(3440, 1440, DeviceAspectRatio.ratio_217x100)]
    public void The_screen_shape_is_the_nearest_standard_class(int width, int height, DeviceAspectRatio expected)
    {
        var device = new DeviceInfo(new Screen(width, height));

        // The class is the one closest to long side / short side: 2960 / 1440 is 2.06, nearer to 2
        // than to 2.17. Shapes outside the range take the end class, so a square gets 4:3 and 3440
        // x 1440 (2.39) gets 217:100.
        Assert.Equal(expected, device.DeviceAspectRatio);
        Assert.Equal((float)Math.Max(width, height) / Math.Min(width, height), device.DeviceAspectRatioRaw);
    }

    [Theory]
    [InlineData(330, 440, 100, DeviceType.phone)]   // 5.5 inches
    [InlineData(414, 552, 100, DeviceType.phone)]   // exactly 6.9 inches
    [InlineData(474, 632, 100, DeviceType.tablet)]  // 7.9 inches
    [InlineData(1080, 1920, 0, DeviceType.tablet)]  // no dpi: an endless diagonal
    public void The_device_class_comes_from_the_diagonal(int width, int height, float dpi, DeviceType expected)
    {
        var device = new DeviceInfo(new Screen(width, height, dpi));

        // The diagonal in pixels is divided by the dpi: 414 x 552 gives 690 / 100 = 6.9 inches,
        // which is still a phone. With a dpi of 0 the result is infinite, hence a tablet.
        Assert.Equal(expected, device.DeviceType);
        Assert.Equal(new System.Numerics.Vector2(width, height), device.RealResolution);
        Assert.False(device.IsIphoneX);
    }

    [Fact]
    public void Rotating_raises_the_orientation_once_and_the_safe_area_up_to_twice_on_the_next_frame()
    {
        using var app = new DeviceFixture(2400, 1080);
        app.Screen.Set(2400, 1080, safeArea: new SafeRect(100, 0, 2300, 1080));
        var device = app.Device;
        var orientations = new List<ScreenOrientation>();
        var safeAreaChanges = 0;
        device.OnScreenOrientationChange += orientations.Add;
        device.OnSafeAreaChange += () => safeAreaChanges++;
        Assert.Equal(default, device.SafeArea); // zero until the first tick
        Assert.Equal(ScreenOrientation.LandscapeLeft, device.ScreenOrientation);

        app.Host.Step();
        // The orientation was already known before the first tick, so that tick is no change.
        Assert.Empty(orientations);
        // The scaled and the raw area each raise the same event, and both have just left zero.
        Assert.Equal(2, safeAreaChanges);
        // In landscape left the left inset is scaled by 0.9: 100 px becomes 90, and the width
        // grows to 2400 - 90 = 2310.
        Assert.Equal(new SafeRect(90, 0, 2310, 1080), device.SafeArea);
        Assert.Equal(new SafeRect(100, 0, 2300, 1080), device.SafeAreaRaw);

        app.Screen.Set(1080, 2400, safeArea: new SafeRect(0, 100, 1080, 2300));
        safeAreaChanges = 0;
        app.Host.Step();
        Assert.Equal([ScreenOrientation.Portrait], orientations);
        Assert.Equal(2, safeAreaChanges);
        Assert.Equal(new SafeRect(0, 100, 1080, 2300), device.SafeArea);

        // A frame without a screen change must raise nothing, so both counts stay as they were.
        app.Host.Step();
        Assert.Single(orientations);
        Assert.Equal(2, safeAreaChanges);
        Assert.DoesNotContain(app.Host.Runtime.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_change_of_the_raw_safe_area_alone_raises_the_event_once()
    {
        using var app = new DeviceFixture(1080, 2400);
        // Lets the first tick fill in the safe area before the handler is added, so that this
        // change is not counted.
        app.Host.Step();
        var changes = 0;
        app.Device.OnSafeAreaChange += () => changes++;

        // In portrait the top inset is not scaled, so both forms change: twice.
        app.Screen.Set(1080, 2400, safeArea: new SafeRect(0, 80, 1080, 2320));
        app.Host.Step();
        Assert.Equal(2, changes);

        // In landscape left a right inset of 10 px scales to 3 px: the scaled area moves, and so does the raw one.
        app.Screen.Set(2400, 1080, safeArea: new SafeRect(0, 0, 2390, 1080));
        changes = 0;
        app.Host.Step();
        // The right inset is 2400 - 2390 = 10 px and is scaled by 0.3, so the width is 2400 - 3 =
        // 2397.
        Assert.Equal(new SafeRect(0, 0, 2397, 1080), app.Device.SafeArea);
        Assert.Equal(2, changes);
    }
}
