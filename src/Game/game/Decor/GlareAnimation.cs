using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Decor;

/// <summary>
/// Sweeps a group of light glares across a picture again and again: out to <see cref="MoveDistance"/> on local x,
/// a rest, then back to the start at once.
/// </summary>
/// <remarks>Starts on its first frame and runs until its object is gone.</remarks>
public sealed class GlareAnimation : Component
{
    private Sequence? _sequence;

    /// <summary>The glare group that moves.</summary>
    public SceneObject? Glares { get; set; }

    /// <summary>Local x the glares travel to.</summary>
    public float MoveDistance { get; set; }

    /// <summary>Seconds of one sweep.</summary>
    public float MoveTime { get; set; } = 1;

    /// <summary>Seconds of rest between sweeps.</summary>
    public float Delay { get; set; }

    public void StartAnimation()
    {
        if (Glares is not { } glares) return;
        _sequence?.Kill();
        _sequence = Tweens.Sequence()
            .Append(glares.DoLocalMove(new Vector3(MoveDistance, 0, 0), MoveTime).SetEase(Ease.InOutExpo))
            .AppendInterval(Delay)
            .AppendCallback(() => glares.LocalPosition = Vector3.Zero)
            .OnComplete(StartAnimation)
            .SetLink(this);
    }

    protected override void OnStart() => StartAnimation();
}
