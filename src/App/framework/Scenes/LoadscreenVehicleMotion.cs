using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Scenes;

/// <summary>The little vehicle on the loading screen bounces gently and rocks while the screen is up.</summary>
/// <remarks>Its tweens run on unscaled time, so a paused game does not freeze the screen, and stop when the screen goes off.</remarks>
public sealed class LoadscreenVehicleMotion : Component
{
    public float BounceHeight { get; set; } = 0.08f;

    public float Period { get; set; } = 0.36f;

    public float RockDegrees { get; set; } = 1.5f;

    private Vector3 _rest;

    protected override void OnCreate() => _rest = SceneObject.LocalPosition;

    protected override void OnActivate()
    {
        SceneObject.LocalPosition = _rest;
        SceneObject.LocalRotation = -RockDegrees;
        SceneObject.DoLocalMoveY(_rest.Y + BounceHeight, Period / 2).SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo).SetUpdate(true).SetLink(this);
        SceneObject.DoLocalRotate(RockDegrees, Period).SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo).SetUpdate(true).SetLink(this);
    }

    protected override void OnDeactivate() => SceneObject.DoKill();
}
