using LittleCity.Ads.Additional;
using LittleCity.Ads.Crosspromo.Icons;
using LittleCity.Ads.Mediation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Time;
using LittleCity.Localization;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// The "Ads" page: the caching loop's and the banner rotation's timers, the waterfall and rotation switches, the
/// module's own banner lock, the cross-promotion icons' debug mode, a typed zone id, and beside the page the zone
/// view of the mediation's zones. Everything goes through the mediation's test suite; without one the page is empty.
/// </summary>
public sealed partial class AdsDebugModule : AbstractDebugModule
{
    /// <summary>How the zone view filters its zones.</summary>
    public enum View
    {
        AdTypes = 0,
        Networks = 1,
    }

    [Inject]
    private ILocalizationController _localization = null!;

    [Inject]
    private AdvertismentBannerController _bannerController = null!;

    [Inject(Optional = true)]
    private IMediationTestSuiteController? _testSuite = null;

    [Inject]
    private EngineTime _time = null!;

    [Inject(Optional = true)]
    private CrosspromoIconDebugSettings? _iconDebugSettings = null;

    private readonly AdsDebugDropdowns _debugDropdowns = new();
    private readonly AdsDebugCrosspromoIcon _adsDebugCrosspromoIcon = new();
    private DebugLabel? _rawLanguageLabel;
    private CrosspromoIconDebugMode _iconMode = CrosspromoIconDebugMode.AllOvraRules;
    private AdsDebugTimers? _debugTimers;

    public override string ModuleName => "Ads";

    /// <summary>How the promotion icons treat their display rules, chosen by testers for the run.</summary>
    public CrosspromoIconDebugMode CurrentCrosspromoIconDebugMode
    {
        get => _iconDebugSettings?.Mode ?? _iconMode;
        set
        {
            _iconMode = value;
            if (_iconDebugSettings != null) _iconDebugSettings.Mode = value;
        }
    }


    public AdsDebugDropdowns Dropdowns => _debugDropdowns;

    public AdsDebugTimers? Timers => _debugTimers;

    /// <summary>The current panel view's zone view.</summary>
    public AdsDebugPanel? ZoneView => Panel?.CurrentPanelView?.AdsPanelData?.AdsDebugPanel;

    public override float GetLength() => 900;

    public override void Show()
    {
        base.Show();
        if (_testSuite == null) return;
        _rawLanguageLabel?.SetText(_localization.CurrentRawLanguageCode);
        ZoneView?.Init();
        ZoneView?.Show();
        OnPickValue();
    }

    public override void Hide()
    {
        base.Hide();
        if (_testSuite != null) ZoneView?.Hide();
    }

    protected override void InitInner()
    {
        if (_testSuite == null) return;
        var testSuite = _testSuite;
        _rawLanguageLabel = CreateLabel("Raw language", _localization.CurrentRawLanguageCode);
        _debugDropdowns.Init(this);
        _debugDropdowns.OnPickValue += OnPickValue;
        _debugTimers = new AdsDebugTimers(_bannerController, testSuite, _time.Wall,
            CreateLabel("Cache timer", ""), CreateLabel("Banner rotation timer", ""));
        CreateButton("Start Waterfall", () => testSuite.SetWaterfallState(true));
        CreateButton("Start Banners Rotation", () => _bannerController.SetRotationState(true));
        CreateButton(() => $"Banner paused: {_bannerController.BannerPause.IsPausedByObject(this)}", ToggleBannerLock);
        _adsDebugCrosspromoIcon.Init(this, testSuite);
        CreateTextField("Zone id", TryPickTyped, ZoneIdMaxLength);
    }

    protected override void OnUpdate()
    {
        if (Parent?.ActiveInHierarchy == true) _debugTimers?.Refresh();
    }

    internal DebugBaseButton? AddButton(string label, Action click) => CreateButton(label, click);

    internal DebugBaseDropDown? AddDropDown(IEnumerable<KeyValuePair<string, Action>> values, bool sameSlotAsLast = false) =>
        CreateDropDown(values, sameSlotAsLast);

    internal DebugSeparatorLabel? AddSeparator(string title) => CreateSeparator(title);

    private void OnPickValue() =>
        ZoneView?.ApplyFilter(_debugDropdowns.CurrentView, _debugDropdowns.CurrentAdType, _debugDropdowns.CurrentNetwork);

    private void ToggleBannerLock()
    {
        var pause = _bannerController.BannerPause;
        if (pause.IsPausedByObject(this)) pause.Resume(this);
        else pause.Pause(this);
    }
}
