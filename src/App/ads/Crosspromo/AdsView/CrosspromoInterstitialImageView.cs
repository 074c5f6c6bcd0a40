using System.Numerics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>The full-screen promotion picture: its close control grows in after 3 s; a tap on the picture opens the promotion.</summary>
public sealed class CrosspromoInterstitialImageView : AbstractCrosspromoImageView
{
    /// <summary>Seconds of game time before the close control starts to grow, and how long it grows.</summary>
    public const float CloseButtonDelay = 3f;

    public const float CloseButtonGrowTime = 0.4f;

    /// <summary>The close control; set on the template.</summary>
    public SceneObject CloseButton { get; set; } = null!;

    public override AdType AdType => AdType.Interstitial;

    public override void Show(IReadOnlyList<object?> args)
    {
        base.Show(args);
        CloseButton.DoKill();
        CloseButton.LocalScale = Vector3.Zero;
        CloseButton.DoScale(1, CloseButtonGrowTime).SetDelay(CloseButtonDelay).SetEase(Ease.OutBack)
            .OnComplete(() => BackButtonEnabled = true);
    }

    public override void BackButtonAction() => Hide(true);

    public override void Click()
    {
        base.Click();
        Hide(true);
    }
}
