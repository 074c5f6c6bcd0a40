namespace LittleCity.Engine.Motion.Tweens;

/// <summary>The standard easing curves; every one maps 0 to 0 and 1 to 1.</summary>
/// <remarks>Tweens default to <see cref="TweenManager.DefaultEase"/>, sequences to <see cref="Linear"/>.</remarks>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
