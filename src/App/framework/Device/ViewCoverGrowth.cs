namespace LittleCity.Framework.Device;

/// <summary>How a <see cref="ViewCover"/> grows its picture to cover a camera's view.</summary>
public enum ViewCoverGrowth
{
    /// <summary>Both axes by the same factor: the picture keeps its shape, its overflow is cut.</summary>
    KeepShape,
    /// <summary>Each axis by its own factor: for plain colour.</summary>
    EachAxis,
    /// <summary>The width only: heights, such as a ground line, stay where they were built.</summary>
    WidthOnly,
}
