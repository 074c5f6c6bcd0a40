namespace LittleCity.Engine.Motion.Tweens;

/// <summary>How a path joins its waypoints.</summary>
public enum PathType
{
    /// <summary>Straight segments.</summary>
    Linear,
    /// <summary>A uniform Catmull-Rom spline through every waypoint, with the end points duplicated.</summary>
    CatmullRom,
}
