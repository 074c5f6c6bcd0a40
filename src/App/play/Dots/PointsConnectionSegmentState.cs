namespace LittleCity.Play.Dots;

/// <summary>Where a dot stands in its set: not yet shown, waiting its turn, the one to reach now, or joined.</summary>
public enum PointsConnectionSegmentState
{
    None = 0,
    Inactive = 1,
    WaitingForConnect = 2,
    Connected = 3,
}
