namespace LittleCity.Framework.Device;

/// <summary>The screen shape closest to a device's long side divided by its short side.</summary>
public enum DeviceAspectRatio
{
    none = 0,
    /// <summary>4:3, most tablets.</summary>
    ratio_4x3 = 1,
    /// <summary>3:2.</summary>
    ratio_3x2 = 2,
    /// <summary>16:10.</summary>
    ratio_16x10 = 3,
    /// <summary>16:9, most desktop windows.</summary>
    ratio_16x9 = 4,
    /// <summary>2:1.</summary>
    ratio_2x1 = 5,
    /// <summary>2.17:1, tall phones.</summary>
    ratio_217x100 = 6,
}
