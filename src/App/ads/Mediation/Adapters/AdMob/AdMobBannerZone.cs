/*
 * Keeps a banner ad unit in two slots: Load puts a new view in the cached slot, Show moves it to
 * the shown slot, and Hide empties that slot and destroys the view. The SDK's answers arrive in
 * the Handle methods, which update the loaded flag and report on through the base class or the
 * adapter. Slots are read and swapped under the lock, while calls on the view itself are made
 * after leaving it.
 */
using LittleCity.Ads.Mediation.Zones;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Framework.Device;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Mediation.Adapters.AdMob;

/// <summary>One AdMob banner ad unit: a view is loaded and waits hidden until shown; a shown view is destroyed by the hide.</summary>
/// <remarks>The view's events come on the SDK's thread; the view fields are guarded by the zone's lock, the flag is volatile.</remarks>
public sealed class AdMobBannerZone : AbstractAdsZone<AdMobAdapter>, IBannerZone
{
    private readonly object _gate = new();
    private readonly AdMobAdSize _adSize;
    private IAdMobBannerView? _showedBanner;
    private IAdMobBannerView? _cachedBanner;
    private volatile bool _isLoaded;

    /// <summary>
    /// Without device info the comparison is false, so the zone falls back to the standard banner.
    /// </summary>
    public AdMobBannerZone(AbstractMediationNetworkAdapter adapter, MediationZoneData zoneData) : base(adapter, zoneData) =>
        _adSize = _adapter.DeviceInfo?.DeviceType == DeviceType.tablet ? AdMobAdSize.Leaderboard : AdMobAdSize.Banner;

    public override AdType AdType => AdType.Banner;

    /// <summary>The size this zone asks for: the leaderboard on a tablet, the standard banner otherwise.</summary>
    public AdMobAdSize AdSize => _adSize;

    /// <summary>
    /// Both tests are needed: Show leaves the flag true but empties the cached slot, and a view
    /// still loading fills the slot while the flag is false.
    /// </summary>
    public override bool IsLoaded
    {
        get
        {
            lock (_gate) return _cachedBanner != null && _isLoaded;
        }
    }

    public override void Load()
    {
        if (string.IsNullOrEmpty(ZoneData.ZoneId))
        {
            _debugService?.Log(DebugTags.ADS, "AdMobBanner zone id IsNullOrEmpty", LogColor.Red);
            return;
        }
        var view = _adapter.Sdk.CreateBannerView(ZoneData.ZoneId, _adSize, _adapter.GetBannerPosition(MediationSettings.BannerPosition));
        lock (_gate) _cachedBanner = view;
        // Handlers go on before LoadAd so that its answer cannot be missed.
        view.OnAdLoaded += HandleLoaded;
        view.OnAdFailedToLoad += HandleFailedToLoad;
        view.OnAdOpening += HandleOpening;
        view.OnAdClosed += HandleClosed;
        _isLoaded = false;
        IsLoadingInProgress = true;
        view.LoadAd(_adapter.CreateAdRequest());
    }

    /// <summary>
    /// Reports the show itself straight after asking the view, and never calls the callback; with
    /// nothing loaded it returns silently.
    /// </summary>
    public void Show(Action failedShowCallback)
    {
        IAdMobBannerView view;
        lock (_gate)
        {
            if (_cachedBanner == null || !_isLoaded) return;
            view = _cachedBanner;
            _showedBanner = view;
            _cachedBanner = null;
        }
        view.Show();
        _adapter.Showed(ZoneData, AdType);
    }

    public void Hide()
    {
        IAdMobBannerView? view;
        lock (_gate)
        {
            view = _showedBanner;
            _showedBanner = null;
        }
        if (view == null) return;
        view.Hide();
        DisposeView(view);
    }

    /// <summary>
    /// Hides or shows the shown view again without destroying it, so it stays in its slot.
    /// </summary>
    public void Pause(bool status)
    {
        IAdMobBannerView? view;
        lock (_gate) view = _showedBanner;
        if (view == null) return;
        if (status) view.Hide();
        else view.Show();
    }

    /// <summary>
    /// Drops only the cached view; one on screen stays until Hide.
    /// </summary>
    public override void Dispose()
    {
        _isLoaded = false;
        IAdMobBannerView? view;
        lock (_gate)
        {
            view = _cachedBanner;
            _cachedBanner = null;
        }
        if (view != null) DisposeView(view);
    }

    private void HandleLoaded()
    {
        IAdMobBannerView? view;
        lock (_gate) view = _cachedBanner;
        // Hidden before the flag goes up, so the view stays off screen until Show.
        view?.Hide();
        _isLoaded = true;
        ReportLoaded();
    }

    private void HandleFailedToLoad(string message)
    {
        _isLoaded = false;
        // Destroys the failed view and empties the slot before the failure is reported.
        Dispose();
        ReportFailedLoad(message);
    }

    private void HandleOpening() => _adapter.Clicked(ZoneData, AdType);

    private void HandleClosed() => _adapter.Closed(ZoneData, AdType);

    private void DisposeView(IAdMobBannerView view)
    {
        view.OnAdLoaded -= HandleLoaded;
        view.OnAdFailedToLoad -= HandleFailedToLoad;
        view.OnAdOpening -= HandleOpening;
        view.OnAdClosed -= HandleClosed;
        view.Destroy();
    }
}
