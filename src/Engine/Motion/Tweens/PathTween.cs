using System.Numerics;

namespace LittleCity.Engine.Motion.Tweens;

/// <summary>Moves a position along a <see cref="TweenPath"/> that starts where the position is when the tween starts.</summary>
/// <remarks>Speed-based path tweens read their duration as units per second along the path. Incremental loops shift each loop by end minus start.</remarks>
public sealed class PathTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _waypoints;
    private readonly PathType _type;
    private double _duration;

    internal PathTween(TweenManager manager, Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> waypoints, float duration, PathType type)
        : base(manager, TweenManager.DefaultEase)
    {
        _getter = getter;
        _setter = setter;
        _waypoints = waypoints.ToArray();
        _type = type;
        _duration = Math.Max(0, duration);
    }

    /// <summary>The path walked: the start position, then the waypoints (null until the tween started).</summary>
    public TweenPath? Path { get; private set; }

    internal override double LoopDuration => _duration;

    private protected override void Startup()
    {
        Path = new TweenPath([_getter(), .. _waypoints], _type);
        if (IsSpeedBased && !IsNested) _duration = _duration > 0 ? Path.Length / _duration : 0;
    }

    private protected override void Apply(int loop, double eased)
    {
        var path = Path!;
        var point = path.Evaluate((float)eased);
        if (LoopType == LoopType.Incremental) point += (path.Points[^1] - path.Points[0]) * loop;
        _setter(point);
    }
}
