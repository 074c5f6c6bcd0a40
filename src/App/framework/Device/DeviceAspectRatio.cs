namespace LittleCity.Framework.Device;

/// <summary>The standard screen shape nearest to a device's long side / short side.</summary>
public enum DeviceAspectRatio
{
    none = 0,
    /// <summary>Four to three.</summary>
    ratio_4x3 = 1,
    /// <summary>Three to two.</summary>
    ratio_3x2 = 2,
    /// <summary>Sixteen to ten.</summary>
    ratio_16x10 = 3,
    /// <summary>Sixteen to nine.</summary>
    ratio_16x9 = 4,
    /// <summary>Two to one.</summary>
    ratio_2x1 = 5,
    /// <summary>217 to 100 (tall phones).</summary>
    ratio_217x100 = 6,
}
