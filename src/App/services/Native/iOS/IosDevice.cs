using LittleCity.Engine.Cameras;
using LittleCity.Framework.Device;

namespace LittleCity.Services.Native.iOS;

/// <summary>The iOS device facts, with fixed answers here; the orientation follows the engine's screen on every platform.</summary>
public static class IosDevice
{
    public static float GetScaleFactor() => 2;

    public static int GetDeviceType() => 1;

    public static ScreenOrientation GetDeviceOrientation(Screen screen) => DeviceInfo.GetOrientation(screen);
}
