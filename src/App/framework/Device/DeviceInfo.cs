using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Device;

/// <summary>
/// Facts about the device's screen: its class (phone or tablet), real resolution and shape, measured once,
/// and the orientation and safe area, watched every frame.
/// </summary>
/// <remarks>
/// <para>Bound app-wide as a single under its interfaces, so <see cref="Tick"/> runs every frame. The
/// constructor measures the class, resolution and shape and reads the orientation; the safe areas stay zero
/// until the first tick.</para>
/// <para>Each tick, in order: a new orientation is stored and raised with
/// <see cref="OnScreenOrientationChange"/>; a new <see cref="SafeArea"/> is stored and raises
/// <see cref="OnSafeAreaChange"/>; a new <see cref="SafeAreaRaw"/> is stored and raises it again, so one change
/// can raise it twice in a frame. Both events start with an empty handler. Main thread only.</para>
/// </remarks>
public sealed class DeviceInfo : ITickable
{
    /// <summary>Diagonals above this many inches make a tablet.</summary>
    public const double TabletDiagonalInches = 6.9;

    private static readonly (DeviceAspectRatio Aspect, float Ratio)[] AspectRatios =
    [
        (DeviceAspectRatio.ratio_4x3, 4f / 3f),
        (DeviceAspectRatio.ratio_3x2, 1.5f),
        (DeviceAspectRatio.ratio_16x10, 1.6f),
        (DeviceAspectRatio.ratio_16x9, 16f / 9f),
        (DeviceAspectRatio.ratio_2x1, 2f),
        (DeviceAspectRatio.ratio_217x100, 2.17f),
    ];

    public DeviceInfo(Screen screen)
    {
        Screen = screen;
        DeviceType = GetDeviceType(screen.Width, screen.Height, screen.Dpi);
        var native = new NativeScreenInfo(screen);
        native.Start();
        RealResolution = new Vector2(native.GetWidth(), native.GetHeight());
        DeviceAspectRatioRaw = GetAspectRatioRaw(screen.Width, screen.Height);
        DeviceAspectRatio = GetAspectRatio(DeviceAspectRatioRaw);
        ScreenOrientation = GetOrientation(screen);
    }

    /// <summary>Raised by the tick when the orientation changed, with the new one.</summary>
    public event Action<ScreenOrientation> OnScreenOrientationChange = delegate { };

    /// <summary>Raised by the tick when <see cref="SafeArea"/> or <see cref="SafeAreaRaw"/> changed.</summary>
    public event Action OnSafeAreaChange = delegate { };

    /// <summary>The screen the facts come from.</summary>
    public Screen Screen { get; }

    public DeviceType DeviceType { get; }

    /// <summary>The display's full size in pixels.</summary>
    public Vector2 RealResolution { get; }

    /// <summary>Long side / short side.</summary>
    public float DeviceAspectRatioRaw { get; }

    /// <summary>The standard shape nearest to <see cref="DeviceAspectRatioRaw"/>.</summary>
    public DeviceAspectRatio DeviceAspectRatio { get; }

    /// <summary>Always false: no notch preview exists in this build.</summary>
    public bool IsIphoneX => false;

    /// <summary>The screen's safe area in pixels from the top-left corner.</summary>
    public SafeRect SafeAreaRaw { get; private set; }

    /// <summary><see cref="SafeAreaRaw"/> with the side insets of a landscape screen scaled (see <see cref="SafeAreaUtils"/>).</summary>
    public SafeRect SafeArea { get; private set; }

    public ScreenOrientation ScreenOrientation { get; private set; }

    public void Tick()
    {
        var orientation = GetOrientation(Screen);
        if (orientation != ScreenOrientation)
        {
            ScreenOrientation = orientation;
            OnScreenOrientationChange(orientation);
        }
        var zone = SafeAreaUtils.GetSafeAreaZone(Screen, ScreenOrientation);
        if (zone != SafeArea)
        {
            SafeArea = zone;
            OnSafeAreaChange();
        }
        var raw = SafeAreaUtils.GetSafeAreaZoneRaw(Screen);
        if (raw != SafeAreaRaw)
        {
            SafeAreaRaw = raw;
            OnSafeAreaChange();
        }
    }

    /// <summary>A tablet when the diagonal is above 6.9 inches; a dpi of 0 counts as an endless diagonal.</summary>
    public static DeviceType GetDeviceType(int width, int height, float dpi)
    {
        var diagonal = dpi > 0 ? Math.Sqrt((double)width * width + (double)height * height) / dpi : double.PositiveInfinity;
        return diagonal > TabletDiagonalInches ? DeviceType.tablet : DeviceType.phone;
    }

    /// <summary>Long side / short side.</summary>
    public static float GetAspectRatioRaw(int width, int height)
    {
        var shortSide = Math.Max(1, Math.Min(width, height));
        return (float)Math.Max(width, height) / shortSide;
    }

    /// <summary>The class with the smallest distance to <paramref name="raw"/>; on equal distances the narrower one.</summary>
    public static DeviceAspectRatio GetAspectRatio(float raw)
    {
        var best = new AspectCoef(DeviceAspectRatio.none, float.PositiveInfinity);
        foreach (var (aspect, ratio) in AspectRatios)
        {
            var coef = MathF.Abs(raw - ratio);
            if (coef < best.Coef) best = new AspectCoef(aspect, coef);
        }
        return best.Aspect;
    }

    /// <summary>The long side / short side of a class; 0 for <see cref="DeviceAspectRatio.none"/>.</summary>
    public static float GetRatio(DeviceAspectRatio aspect)
    {
        foreach (var (a, ratio) in AspectRatios)
            if (a == aspect) return ratio;
        return 0;
    }

    /// <summary>
    /// The orientation the screen is held in now. A desktop window cannot be turned over, so it is landscape
    /// left when at least as wide as high, else portrait.
    /// </summary>
    public static ScreenOrientation GetOrientation(Screen screen) =>
        screen.Width >= screen.Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>One class and its distance to a measured ratio.</summary>
    public readonly record struct AspectCoef(DeviceAspectRatio Aspect, float Coef);
}
