using LittleCity.Engine.Composition;
using LittleCity.Engine.Time;
using LittleCity.Framework.Build;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Additional;

/// <summary>
/// Rotates the banner every <see cref="BannerRotationTime"/> seconds of game time once the main menu asked for the
/// first one; the clock stands still while the banner is paused or the rotation is off.
/// </summary>
/// <remarks>Initialised at execution order -40, before the services of order 0. Main thread only.</remarks>
public sealed class AdvertismentBannerController : IInitializable, IDisposable, ITickable
{
    public const float BannerRotationTime = 33;

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    [Inject(Optional = true)]
    private IAdBehavior? _masterAdBehavior = null;

    [Inject(Optional = true)]
    private PopupManager? _popupManager = null;

    [Inject(Optional = true)]
    private LevelChanger? _levelChanger = null;

    [Inject]
    private EngineTime _time = null!;

    private bool _initiated;

    /// <summary>True once <see cref="Show"/> has started the banner in this run.</summary>
    public bool IsStarted => _initiated;

    public bool RotationEnabled { get; private set; }

    /// <summary>Game seconds counted towards the next rotation step.</summary>
    public float Timer { get; private set; } = BannerRotationTime;

    public AdvertismentBannerPause BannerPause { get; private set; } = null!;

    public void Initialize()
    {
        Log("AdvertismentBannerController start initialize");
        if (_masterAdBehavior != null) _masterAdBehavior.OnAdvertismentInit += AdvertismentInitHandler;
        BannerPause = new AdvertismentBannerPause(_popupManager, _masterAdBehavior);
        if (_levelChanger != null) _levelChanger.OnEndLoad += OnEndLoad;
    }

    public void Dispose()
    {
        if (_masterAdBehavior != null) _masterAdBehavior.OnAdvertismentInit -= AdvertismentInitHandler;
        if (_levelChanger != null) _levelChanger.OnEndLoad -= OnEndLoad;
    }

    /// <summary>The first banner of the run; later calls, and every call in a build without ads, do nothing.</summary>
    public void Show()
    {
        if (!BuildSettings.AdsEnabled || _initiated) return;
        Log("Banner show", LogColor.Red);
        _initiated = true;
        SetRotationState(true);
    }

    /// <summary>Starts or stops the rotation; ignored before the first banner.</summary>
    public void SetRotationState(bool state)
    {
        if (!_initiated) return;
        RotationEnabled = state;
        Log(state ? "Banner rotation statred" : "Banner rotation stoped", LogColor.Red);
    }

    public void HideBanners()
    {
        Log("Banner hide", LogColor.Red);
        _masterAdBehavior?.Hide(AdType.Banner);
        SetRotationState(false);
    }

    public void Tick()
    {
        if (!RotationEnabled || BannerPause?.Paused != false) return;
        Timer += _time.Game.DeltaTime;
        if (Timer < BannerRotationTime) return;
        Timer = 0;
        if (_masterAdBehavior == null) return;
        if (_masterAdBehavior.IsAvailable(AdType.Banner)) _masterAdBehavior.Show(AdType.Banner, "");
        else _masterAdBehavior.Hide(AdType.Banner);
    }

    // A scene load drops the popups without closing them; their lock must not outlive them.
    private void OnEndLoad(LevelId level) => BannerPause.RefreshPopupLock();

    private void AdvertismentInitHandler(string adBehaviorId) => SetRotationState(true);

    private void Log(string message) => _debugService?.Log(DebugTags.ADS, message);

    private void Log(string message, LogColor color) => _debugService?.Log(DebugTags.ADS, message, color);
}
