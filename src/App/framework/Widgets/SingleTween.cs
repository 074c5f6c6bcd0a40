using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Framework.Widgets;

/// <summary>Keeps at most one running tween for its owner: starting one kills the one before, without its completion.</summary>
/// <remarks>The tween's own completion runs as it was set; once the tween ended, none is held.</remarks>
public sealed class SingleTween
{
    private Tween? _cachedTween;

    /// <summary>The tween that runs now, or none.</summary>
    public Tween? Current => _cachedTween is { IsActive: true } tween ? tween : null;

    public void Start(Tween tween)
    {
        _cachedTween?.Kill();
        _cachedTween = tween;
    }
}
