using LittleCity.Engine.Cameras;

namespace LittleCity.Framework.Device;

/// <summary>
/// Desktop stand-in for the Android class "com.quintar.permissions.NativeScreenInfo", which reports the
/// display's full pixel size (system bars included).
/// </summary>
/// <remarks>A desktop window has no system bars, so the full size is the window's own.</remarks>
public sealed class NativeScreenInfo(Screen screen)
{
    /// <summary>The native class the device build calls.</summary>
    public const string ClassName = "com.quintar.permissions.NativeScreenInfo";

    private bool _started;

    /// <summary>Prepares the measurement; the size calls answer only after it.</summary>
    public void Start() => _started = true;

    public int GetWidth() => _started ? screen.Width : 0;

    public int GetHeight() => _started ? screen.Height : 0;
}
