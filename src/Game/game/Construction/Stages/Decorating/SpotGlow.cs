using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Construction.Stages.Decorating;

/// <summary>Makes a decoration's spot breathe: it swells and shrinks gently while it is shown.</summary>
public sealed class SpotGlow : Component
{
    public const float Period = 0.7f;

    private Vector3 _scale;
    private Tween? _tween;

    protected override void OnCreate() => _scale = SceneObject.LocalScale;

    protected override void OnActivate()
    {
        SceneObject.LocalScale = _scale;
        _tween = SceneObject.DoScale(_scale * 1.2f, Period).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetLink(this);
    }

    protected override void OnDeactivate() => _tween?.Kill();
}
