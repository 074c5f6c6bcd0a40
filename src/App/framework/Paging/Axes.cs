namespace LittleCity.Framework.Paging;

/// <summary>The axis a <see cref="KitScrollableArea"/> scrolls along.</summary>
public enum Axes
{
    XAxis = 0,
    YAxis = 1,
}
