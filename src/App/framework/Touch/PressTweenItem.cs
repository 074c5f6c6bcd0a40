using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Touch;

/// <summary>
/// Press feedback: while the nearest <see cref="UiItem"/> on this object or above it is held, <see cref="Target"/>
/// shrinks to <see cref="PressedScale"/> of its resting scale, and grows back when the press ends or slides off.
/// </summary>
/// <remarks>
/// <para>The resting scale is read when a press starts from rest. Both moves take <see cref="Duration"/> seconds
/// of unscaled time, so the feedback also shows while game time is slowed or stopped.</para>
/// <para>The item listens from activation to deactivation. Disabling it (an unavailable touch object does)
/// puts the target back to its resting scale at once and ignores presses until it is enabled again.</para>
/// </remarks>
public sealed class PressTweenItem : Component
{
    private UiItem? _item;
    private Tween? _tween;
    private Vector3 _restScale;
    private bool _engaged;
    private bool _held;

    /// <summary>The object that scales; null means this component's own object.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Factor of the resting scale while held.</summary>
    public float PressedScale { get; set; } = 0.9f;

    /// <summary>Seconds each move takes.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>True while the feedback shows a held press.</summary>
    public bool IsHeld => _held;

    private SceneObject Scaled => Target ?? SceneObject;

    protected override void OnActivate()
    {
        _item = SceneObject.GetComponentInParent<UiItem>();
        if (_item == null) return;
        _item.Pressed += Press;
        _item.Released += Release;
    }

    protected override void OnDeactivate()
    {
        if (_item != null)
        {
            _item.Pressed -= Press;
            _item.Released -= Release;
            _item = null;
        }
        _tween?.Kill();
        _tween = null;
        if (_engaged && !Scaled.IsDestroyed) Scaled.LocalScale = _restScale;
        _engaged = false;
        _held = false;
    }

    // The item raises no event when the pointer slides off, so the hold is watched every frame.
    protected override void OnUpdate()
    {
        if (_held && _item is { IsPressed: false }) Release();
    }

    private void Press()
    {
        if (!_engaged) _restScale = Scaled.LocalScale;
        _engaged = true;
        _held = true;
        MoveTo(new Vector3(_restScale.X * PressedScale, _restScale.Y * PressedScale, _restScale.Z), atRest: false);
    }

    private void Release()
    {
        if (!_held) return;
        _held = false;
        MoveTo(_restScale, atRest: true);
    }

    private void MoveTo(Vector3 scale, bool atRest)
    {
        _tween?.Kill();
        var target = Scaled;
        _tween = target.DoScale(scale, Duration).SetUpdate(true).SetLink(this);
        if (atRest) _tween.OnComplete(() => _engaged = false);
    }
}
