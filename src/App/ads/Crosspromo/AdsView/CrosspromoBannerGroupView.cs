using System.Collections;
using System.Numerics;
using LittleCity.Ads.Mediation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Device;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>The banner strip: a picture or a video banner, kept at the screen's bottom edge above the safe-area inset.</summary>
public sealed class CrosspromoBannerGroupView : AbstractAdGroupView
{
    /// <summary>The share of the bottom inset the strip is lifted by.</summary>
    public const float BottomInsetShare = 0.85f;

    [Inject]
    private DeviceInfo _deviceInfo = null!;

    private AbstractAdSingleView? _current;

    /// <summary>The canvas and the parts, set on the template.</summary>
    public CrosspromoAdsViewController AdsViewController { get; set; } = null!;

    public SceneObject BannersRoot { get; set; } = null!;

    public CrosspromoBannerImageView BannerImageView { get; set; } = null!;

    public CrosspromoBannerVideoView BannerVideoView { get; set; } = null!;

    /// <summary>Whether the strip sits at the top of the screen instead of the bottom.</summary>
    public bool AtTop { get; set; }

    public override AbstractAdSingleView? CurrentSingleView { get => _current; set => _current = value; }

    public void Show(MediationNetwork network, Sprite? sprite)
    {
        _current = BannerImageView;
        BannerImageView.Show([network, sprite]);
    }

    /// <summary>Plays the banner video at <paramref name="videoPath"/>, relative to the cache folder.</summary>
    public void Show(MediationNetwork network, string videoPath)
    {
        _current = BannerVideoView;
        BannerVideoView.Show([network, videoPath]);
    }

    public void SetPause(bool status)
    {
        if (_current == BannerImageView) BannerImageView.SetPauseState(status);
        else if (_current == BannerVideoView) BannerVideoView.SetPauseState(status);
    }

    /// <summary>Places the strip on the canvas's edge, lifted by the safe-area inset.</summary>
    public void RefreshBannerPos()
    {
        var height = AdsViewController.CanvasHeight;
        var screenHeight = Math.Max(1, _deviceInfo.Screen.Height);
        var safe = _deviceInfo.SafeArea;
        var offset = AtTop
            ? -safe.Y / screenHeight * height
            : (screenHeight - safe.Y - safe.Height) / screenHeight * height * BottomInsetShare;
        BannersRoot.LocalPosition = new Vector3(0, AtTop ? offset + height / 2 : offset - height / 2, BannersRoot.LocalPosition.Z);
        BannersRoot.SetActive(true);
    }

    protected override void OnActivate() => _deviceInfo.OnSafeAreaChange += RefreshBannerPos;

    protected override void OnDeactivate() => _deviceInfo.OnSafeAreaChange -= RefreshBannerPos;

    protected override void OnStart() => AdsViewController.StartRoutine(PlaceStrip());

    private IEnumerator PlaceStrip()
    {
        BannersRoot.SetActive(false);
        yield return new WaitForEndOfFrame();
        RefreshBannerPos();
    }
}
