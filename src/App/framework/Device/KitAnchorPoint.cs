using LittleCity.Framework.Data;
namespace LittleCity.Framework.Device;

/// <summary>The point of a camera's view that a <see cref="KitCameraAnchor"/> pins its object to.</summary>
public enum KitAnchorPoint
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
