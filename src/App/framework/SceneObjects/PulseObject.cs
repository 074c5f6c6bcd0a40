using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.SceneObjects;

/// <summary>
/// Makes its object swell and shrink to draw a child's attention: it grows to <see cref="FinishScale"/> and back,
/// waits <see cref="DelayBetweenPulse"/>, and repeats until stopped. It pauses while its UI item is held.
/// </summary>
/// <remarks>
/// The start scale is the local scale on the first frame (or at the first start or stop asked before it). With
/// <see cref="AutoStart"/> the first pulse comes <see cref="StartDelay"/> seconds after the first frame. Pulses
/// run on game time as one looping tween, so every pulse keeps its exact period. While the component is
/// inactive nothing runs: deactivating puts the object back to its start scale at once, and a pulse that was
/// on starts again, without delay, when it is active again.
/// </remarks>
public sealed class PulseObject : Component
{
    /// <summary>Seconds <see cref="PulseStop"/> takes to return to the start scale.</summary>
    public const float StopTime = 0.2f;

    private float _finishScale = 1.1f;
    private float _time = 0.8f;
    private Ease _easeType = Ease.InOutSine;
    private float _startDelay;
    private float _delayBetweenPulse;
    private bool _autoStart = true;
    private UiItem? _uiItem;
    private Vector3 _startScale;
    private Tween? _tween;
    private bool _hasStartScale;
    private bool _started;
    private bool _pulsing;
    private UiItem? _subscribedItem;

    /// <summary>Uniform scale at the top of a pulse.</summary>
    public float FinishScale { get => _finishScale; set => _finishScale = value; }

    /// <summary>Seconds of the growth; the shrink takes as long again.</summary>
    public float PulseTime { get => _time; set => _time = Math.Max(0, value); }

    public Ease EaseType { get => _easeType; set => _easeType = value; }

    /// <summary>Seconds before the first pulse when it starts on its own.</summary>
    public float StartDelay { get => _startDelay; set => _startDelay = Math.Max(0, value); }

    /// <summary>Pause after each pulse.</summary>
    public float DelayBetweenPulse { get => _delayBetweenPulse; set => _delayBetweenPulse = Math.Max(0, value); }

    /// <summary>Start pulsing on the first frame.</summary>
    public bool AutoStart { get => _autoStart; set => _autoStart = value; }

    /// <summary>While this item is pressed the pulse holds still; set it before the component is enabled.</summary>
    public UiItem? UiItem { get => _uiItem; set => _uiItem = value; }

    /// <summary>The local scale the pulse starts from and <see cref="PulseStop"/> returns to.</summary>
    public Vector3 StartScale => _startScale;

    /// <summary>True between <see cref="PulseStart"/> and <see cref="PulseStop"/>.</summary>
    public bool IsPulsing => _pulsing;

    /// <summary>(Re)starts the pulse after <paramref name="delay"/> seconds, from the object's current scale; the old pulse is dropped where it is.</summary>
    public void PulseStart(float delay)
    {
        CaptureStartScale();
        _pulsing = true;
        KillTween();
        if (!IsActiveAndEnabled) return;
        _tween = Tweens.Sequence()
            .Append(SceneObject.DoScale(_finishScale, _time).SetEase(_easeType).SetLoops(2, LoopType.Yoyo))
            .AppendInterval(_delayBetweenPulse)
            .SetDelay(delay)
            .SetLoops(-1)
            .SetLink(this);
    }

    /// <summary>Ends the pulse where it is and returns to the start scale over <see cref="StopTime"/>.</summary>
    public void PulseStop()
    {
        CaptureStartScale();
        _pulsing = false;
        KillTween();
        if (!IsActiveAndEnabled)
        {
            SceneObject.LocalScale = _startScale;
            return;
        }
        var back = SceneObject.DoScale(_startScale, StopTime).SetLink(this);
        back.OnComplete(() => Forget(back));
        _tween = back;
    }

    protected override void OnActivate()
    {
        if (_uiItem != null)
        {
            _subscribedItem = _uiItem;
            _uiItem.Pressed += PauseTween;
            _uiItem.Released += ResumeTween;
        }
        if (_started && _pulsing) PulseStart(0);
    }

    protected override void OnStart()
    {
        _started = true;
        CaptureStartScale();
        if (_autoStart) PulseStart(_startDelay);
        else if (_pulsing) PulseStart(0);
    }

    protected override void OnDeactivate()
    {
        if (_subscribedItem != null)
        {
            _subscribedItem.Pressed -= PauseTween;
            _subscribedItem.Released -= ResumeTween;
            _subscribedItem = null;
        }
        if (_tween == null) return;
        KillTween();
        SceneObject.LocalScale = _startScale;
    }

    private void CaptureStartScale()
    {
        if (_hasStartScale) return;
        _hasStartScale = true;
        _startScale = SceneObject.LocalScale;
    }

    private void KillTween()
    {
        _tween?.Kill();
        _tween = null;
    }

    private void Forget(Tween tween)
    {
        if (ReferenceEquals(_tween, tween)) _tween = null;
    }

    private void PauseTween() => _tween?.Pause();

    private void ResumeTween() => _tween?.Play();
}
