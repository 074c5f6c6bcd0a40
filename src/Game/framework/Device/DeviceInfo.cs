namespace LittleCity.Framework.Device;

/// <summary>Device facts</summary>
/// <remarks>Least form:  device class, aspect ratio, safe area and orientation, with change events.:no facts are read yet.</remarks>
public sealed class DeviceInfo
{
}
