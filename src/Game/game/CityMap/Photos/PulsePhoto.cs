using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Paging;
using LittleCity.Game.Houses;

namespace LittleCity.Game.CityMap;

/// <summary>
/// Lets a house photo pulse gently: after a start delay it grows to <see cref="FinishScale"/> and back, rests, and
/// pulses again for ever. Holding the photo down pauses the pulse.
/// </summary>
/// <remarks>The resting scale is the one the photo has on its first frame.</remarks>
public sealed class PulsePhoto : Component
{
    public const float StopTime = 0.2f;

    private Vector3 _startScale = Vector3.One;
    private Tween? _tween;

    /// <summary>The photo's house.</summary>
    public Buildings Building { get; set; }

    /// <summary>Uniform scale at the top of a pulse.</summary>
    public float FinishScale { get; set; } = 1.1f;

    /// <summary>Seconds from rest to the top of a pulse.</summary>
    public float PulseTime { get; set; } = 0.8f;

    public Ease EaseType { get; set; } = Ease.InOutSine;

    /// <summary>Seconds before the first pulse.</summary>
    public float StartDelay { get; set; }

    /// <summary>Seconds of rest after each pulse.</summary>
    public float DelayBetweenPulse { get; set; }

    /// <summary>Pulse from the first frame.</summary>
    public bool AutoStart { get; set; } = true;

    /// <summary>Pressing it pauses the pulse; may be absent.</summary>
    public KitUiItem? UiItem { get; set; }

    /// <summary>True while a pulse sequence runs.</summary>
    public bool IsPulsing => _tween is { IsActive: true };

    public void PulseStart(float delay)
    {
        _tween?.Kill();
        var obj = SceneObject;
        _tween = Tweens.Sequence()
            .AppendInterval(delay)
            .Append(obj.DoScale(_startScale * FinishScale, PulseTime).SetEase(EaseType).SetLoops(2, LoopType.Yoyo))
            .AppendInterval(DelayBetweenPulse)
            .OnComplete(() => PulseStart(0))
            .SetLink(this);
    }

    public void PulseStop()
    {
        _tween?.Kill();
        _tween = null;
        SceneObject.DoScale(_startScale, StopTime).SetLink(this);
    }

    protected override void OnStart()
    {
        _startScale = SceneObject.LocalScale;
        if (AutoStart) PulseStart(StartDelay);
    }

    protected override void OnActivate()
    {
        if (UiItem == null) return;
        UiItem.OnDown += Pause;
        UiItem.OnRelease += Resume;
    }

    protected override void OnDeactivate()
    {
        if (UiItem == null) return;
        UiItem.OnDown -= Pause;
        UiItem.OnRelease -= Resume;
    }

    private void Pause() => _tween?.Pause();

    private void Resume() => _tween?.Play();
}
