using System.Globalization;
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Device;
using LittleCity.Framework.Input;

namespace LittleCity.Ads.Mediation.Simulation.View;

/// <summary>
/// Draws what the simulated ad SDK has on screen: the banner strip at the bottom centre (its size in screen pixels,
/// 320 x 50 on a phone-class window and 728 x 90 on a tablet-class one), and the full-screen card naming the network,
/// the ad type, the zone and the request's tag, marked as simulated, with a visit area that counts as a click and a close control that
/// appears after <see cref="CloseDelay"/> seconds; a rewarded card counts its reward down.
/// </summary>
/// <remarks>
/// Made once, when the first simulated ad comes on screen, and kept for the app's life. While a card is up it blocks
/// the app's input (its own camera is exempt from the switch) and takes the back key, which closes the card once its
/// close control shows. The card's times are read on the simulation's clock (the wall clock). Main thread only.
/// </remarks>
public sealed class SimulatedAdsView : Component
{
    /// <summary>Seconds before a card's close control appears.</summary>
    public const double CloseDelay = 1;

    [Inject]
    private SimulatedAdNetwork _network = null!;

    [Inject]
    private InputBlockManager _inputBlock = null!;

    [Inject(Optional = true)]
    private DeviceInfo? _deviceInfo = null;

    [Inject(Optional = true)]
    private MediationAdBehavior? _adBehavior = null;

    private SimulatedAd? _card;
    private SimulatedAd? _banner;
    private (int W, int H) _laidOutFor;

    public Camera Camera { get; set; } = null!;

    public SceneObject BannerRoot { get; set; } = null!;

    public SpriteRenderer BannerBack { get; set; } = null!;

    public BoxHitArea BannerHit { get; set; } = null!;

    public Label BannerText { get; set; } = null!;

    public SceneObject CardRoot { get; set; } = null!;

    public SpriteRenderer Cover { get; set; } = null!;

    public BoxHitArea CoverHit { get; set; } = null!;

    public SceneObject Panel { get; set; } = null!;

    public Label Title { get; set; } = null!;

    public Label Network { get; set; } = null!;

    public Label Zone { get; set; } = null!;

    public Label Note { get; set; } = null!;

    public Label Countdown { get; set; } = null!;

    public SceneObject Visit { get; set; } = null!;

    public Label VisitText { get; set; } = null!;

    public SceneObject CloseButton { get; set; } = null!;

    /// <summary>The full-screen ad the card shows; none while no card is up.</summary>
    public SimulatedAd? ShownCard => _card;

    /// <summary>The banner the strip shows (also while it is paused); none while no banner is up.</summary>
    public SimulatedAd? ShownBanner => _banner;

    /// <summary>Whether the card's close control is there to be tapped.</summary>
    public bool CloseShown => CardRoot.ActiveSelf && CloseButton.ActiveSelf;

    /// <summary>The banner strip's size in screen pixels, for a banner without a size of its own: by the window's device class.</summary>
    public Vector2 DefaultBannerSize => _deviceInfo?.DeviceType == DeviceType.phone ? new Vector2(320, 50) : new Vector2(728, 90);

    /// <summary>Brings the drawing in line with what the SDK has on screen now.</summary>
    public void Refresh()
    {
        Layout();
        var card = _network.Fullscreen;
        if (card != _card) ShowCard(card);
        if (_card != null) Advance(_card);
        var banner = _network.Banner;
        if (banner != _banner) ShowBanner(banner);
        BannerRoot.SetActive(_banner is { Visible: true, IsClosed: false });
    }

    public void VisitClick()
    {
        if (_card == null) return;
        _card.Click();
        VisitText.Text = "Visited";
    }

    public void CloseClick()
    {
        if (_card == null || !CloseShown) return;
        _card.Close();
        Refresh();
    }

    public void BannerClick() => _banner?.Click();

    protected override void OnCreate() => Runtime.AddPhaseHandler(FramePhase.UiInput, TakeBackKey, order: -90);

    private void ShowCard(SimulatedAd? card)
    {
        _card = card;
        CardRoot.SetActive(card != null);
        _inputBlock.SetInputState(this, card == null);
        if (card == null) return;
        var rewarded = card.AdType == AdType.Rewarded;
        Title.Text = rewarded ? "Simulated rewarded ad" : "Simulated ad";
        Network.Text = $"{card.Network} · {card.AdType}";
        Zone.Text = "zone " + card.ZoneId;
        // The request's tag, which the SDK is never told: the ad behaviour keeps it for the request's events.
        var tag = _adBehavior?.AdTag;
        Note.Text = string.IsNullOrEmpty(tag) ? "No real ad network runs on this computer."
            : $"Asked for \"{tag}\".\nNo real ad network runs on this computer.";
        VisitText.Text = "Visit";
        Countdown.SceneObject.SetActive(rewarded);
        CloseButton.SetActive(false);
    }

    private void Advance(SimulatedAd card)
    {
        var elapsed = _network.Scheduler.Now - card.ShownAt;
        CloseButton.SetActive(elapsed >= CloseDelay);
        if (card.AdType != AdType.Rewarded) return;
        var left = card.RewardSeconds - elapsed;
        Countdown.Text = card.Scenario.Reward == AdRewardOutcome.Skipped ? "No reward this time"
            : left > 0 ? string.Create(CultureInfo.InvariantCulture, $"Reward in {Math.Ceiling(left):0} s")
            : "Reward earned!";
    }

    private void ShowBanner(SimulatedAd? banner)
    {
        _banner = banner;
        if (banner == null) return;
        var px = banner.BannerSize == Vector2.Zero ? DefaultBannerSize : banner.BannerSize;
        var size = px / 100f;
        BannerBack.Size = size;
        BannerHit.Size = size;
        var text = $"Simulated banner · {banner.Network} · {banner.ZoneId}";
        BannerText.Text = text;
        BannerText.FontSize = MathF.Min(px.Y * 0.34f, px.X * 0.85f / (text.Length * 0.66f));
        _laidOutFor = default;
        Layout();
    }

    private void Layout()
    {
        var screen = Engine.Screen;
        if (_laidOutFor == (screen.Width, screen.Height)) return;
        _laidOutFor = (screen.Width, screen.Height);
        var halfHeight = Math.Max(1, screen.Height) / 200f;
        Camera.OrthographicSize = halfHeight;
        var width = Math.Max(1, screen.Width) / 100f;
        var scale = MathF.Min(0.94f * width / SimulatedAdsTemplate.CardSize.X, 0.94f * 2 * halfHeight / SimulatedAdsTemplate.CardSize.Y);
        Panel.LocalScale = new Vector3(scale, scale, 1);
        var bannerHeight = BannerBack.Size?.Y ?? 0.9f;
        BannerRoot.LocalPosition = new Vector3(0, -halfHeight + bannerHeight / 2, 0);
    }

    private void TakeBackKey()
    {
        if (_card == null || !SceneObject.ActiveInHierarchy || !Input.UseBack()) return;
        if (CloseShown) CloseClick();
    }
}
