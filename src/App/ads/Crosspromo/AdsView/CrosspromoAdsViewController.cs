using System.Numerics;
using LittleCity.Ads.Crosspromo.ParentalControl;
using LittleCity.Ads.Mediation;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Device;
using LittleCity.Framework.Input;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>
/// The promotion canvas: the banner, interstitial, rewarded and gift groups and the parental view, drawn over the
/// whole app by a camera of its own. It blocks the app's input while a full-screen promotion or the gate is up,
/// takes the back key first while a full-screen promotion shows, and reports what its views do as three events.
/// </summary>
/// <remarks>Made once, the first time it is needed, and kept for the app's life. Main thread only.</remarks>
public sealed partial class CrosspromoAdsViewController : Component, IBackButtonListiner
{
    /// <summary>Design size of the canvas in landscape, in canvas pixels (100 make one world unit).</summary>
    public static readonly Vector2 ReferenceResolution = new(2048, 1152);

    [Inject]
    private DeviceInfo _deviceInfo = null!;

    [Inject]
    private InputBlockManager _inputBlock = null!;

    public event Action<AdType, MediationNetwork> OnClick = delegate { };

    public event Action<AdType, MediationNetwork> OnShow = delegate { };

    public event Action<AdType, MediationNetwork, bool> OnHide = delegate { };

    /// <summary>The canvas's camera and parts, set on the template.</summary>
    public Camera CanvasCamera { get; set; } = null!;

    public CrosspromoBannerGroupView BannerGroupView { get; set; } = null!;

    public CrosspromoInterstitialGroupView InterstitialGroupView { get; set; } = null!;

    public CrosspromoRewardGroupView RewardGroupView { get; set; } = null!;

    public CrosspromoIconGroupView IconGroupView { get; set; } = null!;

    public OvraParentalControlView ParentalControlView { get; set; } = null!;

    public List<ScaledObject> ScaledObjects { get; } = [];

    /// <summary>True while a full-screen promotion is shown.</summary>
    public bool ActivateForBackButton => FirstFullscreenShown() != null;

    /// <summary>The back key goes to the first shown of the gift, the rewarded video and the interstitial.</summary>
    public void BackButtonClick() => FirstFullscreenShown()?.BackButtonClick();

    public void PushClickEvent(AdType adType, MediationNetwork network) =>
        SafeEvents.Raise(this, OnClick, adType, network, nameof(OnClick));

    public void PushShowEvent(AdType adType, MediationNetwork network)
    {
        RefreshState();
        SafeEvents.Raise(this, OnShow, adType, network, nameof(OnShow));
    }

    public void PushHideEvent(AdType adType, MediationNetwork network, bool success)
    {
        RefreshState();
        SafeEvents.Raise(this, OnHide, adType, network, success, nameof(OnHide));
    }

    /// <summary>Blocks the app's input while a full-screen promotion or the parental view is up, and releases it after.</summary>
    public void RefreshState()
    {
        var fullscreen = InterstitialGroupView.IsShowed || RewardGroupView.IsShowed || IconGroupView.IsShowed;
        _inputBlock.SetInputState(this, !fullscreen && !ParentalControlView.SceneObject.ActiveSelf);
    }

    /// <summary>Shows the parental view; <paramref name="closeCallback"/> runs when it closes.</summary>
    public void ShowOvraParentControl(Action? closeCallback) => ParentalControlView.Show(closeCallback);

    private AbstractFullscreenAdGroupView? FirstFullscreenShown()
    {
        if (IconGroupView.IsShowed) return IconGroupView;
        if (RewardGroupView.IsShowed) return RewardGroupView;
        return InterstitialGroupView.IsShowed ? InterstitialGroupView : null;
    }
}
