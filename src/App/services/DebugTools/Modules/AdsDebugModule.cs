using LittleCity.Ads;
using LittleCity.Ads.Additional;
using LittleCity.Ads.Crosspromo.Icons;
using LittleCity.Engine.Composition;
using LittleCity.Localization;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// The "Ads" page: what the ad facade and the banner controller tell today, and the cross-promotion icon's
/// debug mode. The caching and rotation timers, the waterfall switch and the per-zone view come with the ad
/// mediation.
/// </summary>
public sealed class AdsDebugModule : AbstractDebugModule
{
    [Inject]
    private ILocalizationController _localization = null!;

    [Inject]
    private AdvertismentBannerController _bannerController = null!;

    [Inject(Optional = true)]
    private AdvertismentController? _advertisment = null;

    [Inject(Optional = true)]
    private CrosspromoIconDebugSettings? _iconDebugSettings = null;

    private DebugLabel? _rawLanguageLabel;
    private DebugLabel? _bannerLabel;

    public override string ModuleName => "Ads";

    /// <summary>How the promotion icons treat their display rules, chosen by testers.</summary>
    public CrosspromoIconDebugMode CurrentCrosspromoIconDebugMode { get; private set; } = CrosspromoIconDebugMode.AllOvraRules;

    public override float GetLength() => 900;

    public override void Show()
    {
        base.Show();
        _rawLanguageLabel?.SetText(_localization.CurrentRawLanguageCode);
        RefreshBanner();
    }

    protected override void InitInner()
    {
        _rawLanguageLabel = CreateLabel("Raw language", _localization.CurrentRawLanguageCode);
        CreateLabel("Ads enabled", _advertisment?.AdsEnabled.ToString() ?? "no ad controller");
        _bannerLabel = CreateLabel("Banner started", "");
        CreateButton("Show Banner", () =>
        {
            _bannerController.Show();
            RefreshBanner();
        });
        CreateButton("Show Interstitial", () => _advertisment?.ShowForced(AdType.Interstitial, "debug"));
        CreateLabel("Zones", "come with the ad mediation");
        CreateSeparator("Crosspromo Icon");
        CreateDropDown(Enum.GetValues<CrosspromoIconDebugMode>()
            .Select(mode => new KeyValuePair<string, Action>(mode.ToString(), () => SetIconDebugMode(mode))));
        RefreshBanner();
    }

    private void SetIconDebugMode(CrosspromoIconDebugMode mode)
    {
        CurrentCrosspromoIconDebugMode = mode;
        if (_iconDebugSettings != null) _iconDebugSettings.Mode = mode;
    }

    private void RefreshBanner() => _bannerLabel?.SetText(_bannerController.IsStarted.ToString());
}
