namespace LittleCity.Framework.Device;

/// <summary>The standard screen aspect classes (long side / short side); <see cref="none"/> before it is measured.</summary>
public enum DeviceAspectRatio
{
    none = 0,
    ratio_4x3 = 1,
    ratio_3x2 = 2,
    ratio_16x10 = 3,
    ratio_16x9 = 4,
    ratio_2x1 = 5,
    ratio_217x100 = 6,
}
