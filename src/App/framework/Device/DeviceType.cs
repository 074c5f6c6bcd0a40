namespace LittleCity.Framework.Device;

/// <summary>The device class, from the screen's diagonal.</summary>
public enum DeviceType
{
    none = 0,
    phone = 1,
    tablet = 2,
}
