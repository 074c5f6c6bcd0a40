using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sprites;

namespace LittleCity.Game.Charging;

/// <summary>
/// The charge bar at the top of the screen: a filling that grows with the charge, a lightning icon that
/// blinks when a spark arrives, and the point the sparks fly to.
/// </summary>
/// <remarks>
/// The bar waits mirrored above the screen and slides in when shown. The filling's width in world units is
/// the charge times <see cref="PROGRESS_BAR_MAX_WIDTH_VALUE"/>; each change runs as a short linear tween from
/// the width shown now. Main thread only.
/// </remarks>
public sealed class WheelbyChargingProgressBar : Component
{
    /// <summary>The filling's full width in world units.</summary>
    public const float PROGRESS_BAR_MAX_WIDTH_VALUE = 8.7f;

    public const float ShowTime = 0.5f;

    public const float FillTime = 0.15f;

    public const float IconBlinkTime = 0.15f;

    private Tween? _progressBarTweener;
    private Tween? _iconTweener;

    /// <summary>The lightning icon beside the bar.</summary>
    public SpriteRenderer? Icon { get; set; }

    /// <summary>Played on every change of the bar.</summary>
    public ParticleEmitter? ProgressBarEffect { get; set; }

    /// <summary>The filling; its width is the charge.</summary>
    public KitSlicedSprite? ProgressBarValueSprite { get; set; }

    /// <summary>Where the sparks of popped balloons fly to.</summary>
    public SceneObject? LightningTarget { get; set; }

    /// <summary>The filling's width now, in world units.</summary>
    public float FillWidth => (ProgressBarValueSprite?.Dimensions.X ?? 0) / 100f;

    /// <summary>Slides the bar in from its mirrored place outside the screen.</summary>
    public void ShowProgressBar() =>
        SceneObject.DoLocalMoveY(-SceneObject.LocalPosition.Y, ShowTime).SetEase(Ease.OutCubic).SetLink(this);

    /// <summary>Fills the bar to <paramref name="progress"/> (0 to 1) from the width shown now.</summary>
    public void SetProgress(float progress)
    {
        _progressBarTweener?.Kill();
        _progressBarTweener = null;
        if (ProgressBarValueSprite is { } fill)
        {
            var end = Math.Clamp(progress, 0, 1) * PROGRESS_BAR_MAX_WIDTH_VALUE;
            _progressBarTweener = Tweens.To(() => FillWidth, width => fill.Dimensions = fill.Dimensions with { X = width * 100f }, end, FillTime)
                .SetEase(Ease.Linear).SetLink(this);
        }
        ProgressBarEffect?.Play();
    }

    /// <summary>Blinks the lightning icon up and back, unless it is blinking already.</summary>
    public void ShowIcon()
    {
        if (Icon == null || _iconTweener is { IsPlaying: true }) return;
        var icon = Icon;
        _iconTweener = Tweens.ToAlpha(() => icon.Color, color => icon.Color = color, 1f, IconBlinkTime)
            .SetLoops(2, LoopType.Yoyo).SetLink(this);
    }
}
