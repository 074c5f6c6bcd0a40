namespace LittleCity.Framework.Device;

/// <summary>Facts about the device, measured once at start-up.</summary>
/// <remarks>Minimal version: only the aspect class, which stays <see cref="DeviceAspectRatio.none"/> until measured.</remarks>
public class DeviceInfo
{
    /// <summary>The standard aspect class nearest to the screen's.</summary>
    public static DeviceAspectRatio DeviceAspectRatio { get; private set; }
}
