/*
 * Lets time pass without changing a value, then hands the optional action to Invoke when the end
 * is reached.
 */
namespace LittleCity.Engine.Motion.Tweens;

/// <summary>A tween that animates nothing: delayed calls.</summary>
internal sealed class IntervalTween : Tween
{
    private readonly double _duration;
    private readonly Action? _atEnd;

    public IntervalTween(TweenManager manager, float duration, Action? atEnd) : base(manager, Ease.Linear)
    {
        // Negative durations become zero, so -2 gives a loop of length 0.
        _duration = Math.Max(0, duration);
        _atEnd = atEnd;
    }

    internal override double LoopDuration => _duration;

    private protected override void Apply(int loop, double eased) { }

    private protected override void OnReachedEnd() => Invoke(_atEnd);
}
