namespace LittleCity.Framework.Device;

/// <summary>The standard screen shape nearest to a device's long side / short side.</summary>
public enum DeviceAspectRatio
{
    none = 0,
    /// <summary>4/3.</summary>
    ratio_4x3 = 1,
    /// <summary>1.5.</summary>
    ratio_3x2 = 2,
    /// <summary>1.6.</summary>
    ratio_16x10 = 3,
    /// <summary>16/9.</summary>
    ratio_16x9 = 4,
    /// <summary>2.</summary>
    ratio_2x1 = 5,
    /// <summary>2.17.</summary>
    ratio_217x100 = 6,
}
