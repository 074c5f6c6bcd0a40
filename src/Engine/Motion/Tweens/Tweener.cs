namespace LittleCity.Engine.Motion.Tweens;

/// <summary>A tween of one value from the value it has when it starts to <see cref="EndValue"/>.</summary>
/// <remarks>The start value is read through the getter once the delay is over (see <see cref="Tween"/>).</remarks>
public sealed class Tweener<T> : Tween where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _interpolate;
    private readonly Func<T, T, float>? _distance;
    private double _duration;

    internal Tweener(
        TweenManager manager, Func<T> getter, Action<T> setter, T end, float duration,
        Func<T, T, float, T> interpolate, Func<T, T, float>? distance)
        : base(manager, TweenManager.DefaultEase)
    {
        _getter = getter;
        _setter = setter;
        _interpolate = interpolate;
        _distance = distance;
        _duration = Math.Max(0, duration);
        EndValue = end;
    }

    /// <summary>The value read when the tween started.</summary>
    public T StartValue { get; private set; }

    public T EndValue { get; }

    internal override double LoopDuration => _duration;

    private protected override void Startup()
    {
        StartValue = _getter();
        if (!IsSpeedBased || IsNested) return;
        if (_distance == null)
        {
            Manager.Log.Warning("SetSpeedBased ignored: this tween has no distance to cover");
            return;
        }
        _duration = _duration > 0 ? _distance(StartValue, EndValue) / _duration : 0;
    }

    private protected override void Apply(int loop, double eased)
    {
        var progress = (float)(LoopType == LoopType.Incremental ? loop + eased : eased);
        _setter(_interpolate(StartValue, EndValue, progress));
    }
}
