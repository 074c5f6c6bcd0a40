using LittleCity.Engine.Cameras;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Device;

/// <summary>
/// The safe area in the form the app uses (pixels from the top-left corner) and the offsets that keep camera
/// anchors inside it.
/// </summary>
/// <remarks>
/// On a landscape screen the inset beside the notch is kept at <see cref="SafeAreaUpScale"/> of its size and the
/// one on the other side at <see cref="SafeAreaDownScale"/>, so edge buttons stay reachable without wasting the
/// far side. Offsets are whole logical pixels, halves rounded to the even integer.
/// </remarks>
public static class SafeAreaUtils
{
    public const float SafeAreaUpScale = 0.9f;

    public const float SafeAreaDownScale = 0.3f;

    /// <summary>The screen's safe area with a top-left origin (the engine already measures from the top-left).</summary>
    public static SafeRect GetDefaultSafeAreaZone(Screen screen) => screen.SafeArea;

    /// <summary>The same as <see cref="GetDefaultSafeAreaZone"/>: the safe area as the screen reports it.</summary>
    public static SafeRect GetSafeAreaZoneRaw(Screen screen) => screen.SafeArea;

    /// <summary>The safe area with the side insets scaled for the orientation.</summary>
    public static SafeRect GetSafeAreaZone(Screen screen, ScreenOrientation orientation) =>
        GetSafeAreaZoneScaled(GetDefaultSafeAreaZone(screen), screen.Width, orientation);

    /// <summary>
    /// Landscape left scales the left inset by 0.9 and the right by 0.3, landscape right the other way round;
    /// other orientations keep both. The top and height are kept.
    /// </summary>
    public static SafeRect GetSafeAreaZoneScaled(SafeRect rect, float screenWidth, ScreenOrientation orientation)
    {
        var left = rect.X;
        var right = screenWidth - rect.X - rect.Width;
        var (leftScale, rightScale) = orientation switch
        {
            ScreenOrientation.LandscapeLeft => (SafeAreaUpScale, SafeAreaDownScale),
            ScreenOrientation.LandscapeRight => (SafeAreaDownScale, SafeAreaUpScale),
            _ => (1f, 1f),
        };
        left *= leftScale;
        right *= rightScale;
        return new SafeRect(left, rect.Y, screenWidth - (left + right), rect.Height);
    }

    /// <summary>
    /// The offset in logical pixels that moves <paramref name="anchor"/> from its camera's edge to the edge of
    /// the device's <see cref="DeviceInfo.SafeArea"/>; centre columns and middle rows get none, and so does an
    /// anchor without a camera.
    /// </summary>
    public static (int X, int Y) GetCurrentOffset(DeviceInfo device, KitCameraAnchor anchor)
    {
        if (anchor.AnchorCamera == null) return (0, 0);
        var s = device.SafeArea;
        var e = anchor.ScreenExtents;
        float width = device.Screen.Width, height = device.Screen.Height;
        var x = KitCameraAnchor.Column(anchor.AnchorPoint) switch
        {
            < 0 => GetOffset(s.X, width, e.X),
            > 0 => -GetOffset(s.X, width, e.X, s.Width),
            _ => 0,
        };
        var y = KitCameraAnchor.Row(anchor.AnchorPoint) switch
        {
            < 0 => GetOffset(s.Y, height, e.Y, s.Height),
            > 0 => -GetOffset(s.Y, height, e.Y),
            _ => 0,
        };
        return (x, y);
    }

    /// <summary>The far-side form: extents x 100 x (1 - (position + size) / screen size), rounded.</summary>
    public static int GetOffset(float position, float screenScale, float screenExtentsScale, float safeAreaScale) =>
        (int)Math.Round(screenExtentsScale * 100 * (1 - (position + safeAreaScale) / screenScale), MidpointRounding.ToEven);

    /// <summary>The near-side form: position / screen size x extents x 100, rounded.</summary>
    public static int GetOffset(float position, float screenScale, float screenExtentsScale) =>
        (int)Math.Round(position / screenScale * screenExtentsScale * 100, MidpointRounding.ToEven);
}
