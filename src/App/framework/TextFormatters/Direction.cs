using LittleCity.Framework.Data;
namespace LittleCity.Framework.TextFormatters;

/// <summary>Which end of a text a pivot keeps to.</summary>
public enum Direction
{
    left = -1,
    center = 0,
    right = 1,
}
