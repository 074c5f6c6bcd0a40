/*
 * Plays the AdMob SDK on top of the shared simulated network: the SDK object makes banner,
 * interstitial and rewarded objects, which turn their load and show calls into network requests
 * and the network's answers into their own events. Initialize starts the network, and loads asked
 * earlier are held there until then. An ad object must have had a fill before it shows, and after
 * Destroy it drops load answers still on their way.
 */
using System.Numerics;
using LittleCity.Ads.Mediation.Adapters.AdMob;

namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>The AdMob SDK as the simulation plays it: each ad object loads and shows through the one simulated SDK.</summary>
/// <remarks>A request carries the child-directed tag of the last request configuration; none set reads "unspecified".</remarks>
public sealed class SimulatedAdMobSdk(SimulatedAdNetwork network) : IAdMobSdk
{
    /// <summary>
    /// Swapped as a whole and read when LoadAd builds its request, so a later configuration does
    /// not change requests already logged.
    /// </summary>
    private volatile AdMobRequestConfiguration? _configuration;

    public SimulatedAdNetwork Network => network;

    /// <summary>The child-directed flag every request carries now.</summary>
    public string ChildDirected => _configuration?.TagForChildDirectedTreatment switch
    {
        true => "true",
        false => "false",
        null => "unspecified",
    };

    public void SetRequestConfiguration(AdMobRequestConfiguration configuration) => _configuration = configuration;

    public void SetiOSAppPauseOnBackground(bool pause)
    {
    }

    /// <summary>
    /// Starting comes first, which releases the held loads; onInitialized then goes through the
    /// scheduler and runs on its worker thread. A repeated call starts nothing again but still
    /// calls back.
    /// </summary>
    public void Initialize(Action onInitialized)
    {
        network.Start(MediationNetwork.AdMob);
        network.Scheduler.Schedule(0, onInitialized);
    }

    public IAdMobBannerView CreateBannerView(string adUnitId, AdMobAdSize adSize, AdMobAdPosition position) =>
        new BannerView(this, adUnitId, adSize == AdMobAdSize.Leaderboard ? new Vector2(728, 90) : new Vector2(320, 50));

    public IAdMobInterstitialAd CreateInterstitialAd(string adUnitId) => new FullscreenAd(this, adUnitId, AdType.Interstitial);

    public IAdMobRewardedAd CreateRewardedAd(string adUnitId) => new FullscreenAd(this, adUnitId, AdType.Rewarded);

    /// <summary>Banner views, interstitials and rewarded ads made so far that were destroyed.</summary>
    public int Destroyed => _destroyed;

    private int _destroyed;

    private void CountDestroyed() => Interlocked.Increment(ref _destroyed);

    /// <summary>
    /// A banner stays loaded after its first fill, so it can be hidden and shown again without
    /// another load.
    /// </summary>
    private sealed class BannerView(SimulatedAdMobSdk sdk, string adUnitId, Vector2 size) : IAdMobBannerView
    {
        private volatile bool _loaded;
        private volatile bool _destroyed;
        private SimulatedAd? _onScreen;

        /// <summary>
        /// The empty handler lets the events be raised without a null check when nobody listens.
        /// </summary>
        public event Action OnAdLoaded = delegate { };

        public event Action<string> OnAdFailedToLoad = delegate { };

        public event Action OnAdOpening = delegate { };

        public event Action OnAdClosed = delegate { };

        public void LoadAd(AdMobAdRequest request) => sdk.Network.Load(MediationNetwork.AdMob, "Banner load", adUnitId, sdk.ChildDirected,
            () =>
            {
                // Checked when the answer arrives, because Destroy may come between the request
                // and a callback that is already scheduled.
                if (_destroyed) return;
                _loaded = true;
                OnAdLoaded();
            },
            message =>
            {
                if (!_destroyed) OnAdFailedToLoad(message);
            });

        public void Show()
        {
            if (_destroyed || !_loaded) return;
            // A hidden banner comes back as the same SimulatedAd, keeping its tap count and
            // logging no new show. One that another banner replaced has been marked closed, so a
            // new one is made.
            if (_onScreen is { IsClosed: false } ad) ad.Visible = true;
            // A click opens the advertiser's page; coming back from it closes that page.
            else _onScreen = sdk.Network.ShowBanner(MediationNetwork.AdMob, adUnitId, size, () =>
            {
                OnAdOpening();
                OnAdClosed();
            });
        }

        public void Hide()
        {
            if (_onScreen is { } ad) ad.Visible = false;
        }

        public void Destroy()
        {
            if (_destroyed) return;
            _destroyed = true;
            sdk.CountDestroyed();
            // Takes the banner off the network and marks it closed without raising OnAdClosed.
            if (_onScreen is { } ad) sdk.Network.Remove(ad);
            _onScreen = null;
        }
    }

    /// <summary>
    /// Serves both full-screen kinds; adType decides the reward, since the network reports earned
    /// only for Rewarded, so an interstitial does not raise OnUserEarnedReward.
    /// </summary>
    private sealed class FullscreenAd(SimulatedAdMobSdk sdk, string adUnitId, AdType adType) : IAdMobInterstitialAd, IAdMobRewardedAd
    {
        private volatile bool _loaded;
        private volatile bool _destroyed;

        public event Action OnAdLoaded = delegate { };

        public event Action<string> OnAdFailedToLoad = delegate { };

        public event Action OnAdOpening = delegate { };

        public event Action<string> OnAdFailedToShow = delegate { };

        public event Action<string> OnUserEarnedReward = delegate { };

        public event Action OnAdClosed = delegate { };

        public void LoadAd(AdMobAdRequest request) => sdk.Network.Load(MediationNetwork.AdMob, $"{adType} load", adUnitId, sdk.ChildDirected,
            () =>
            {
                if (_destroyed) return;
                _loaded = true;
                OnAdLoaded();
            },
            message =>
            {
                if (!_destroyed) OnAdFailedToLoad(message);
            });

        public bool IsLoaded() => _loaded && !_destroyed;

        /// <summary>An ad shows once: it is no longer loaded from the show on. A show without an ad fails.</summary>
        public void Show()
        {
            if (!IsLoaded())
            {
                sdk.Network.Note($"AdMob {adType} show '{adUnitId}' without a loaded ad");
                sdk.Network.Scheduler.Schedule(0, () => OnAdFailedToShow("Ad not ready"));
                return;
            }
            // Cleared before the show is handed over, so a show the scenario fails uses up the ad
            // too, and the next one needs a new LoadAd.
            _loaded = false;
            // The lambdas read the events when the answer arrives, so handlers added after Show
            // are still called.
            sdk.Network.ShowFullscreen(MediationNetwork.AdMob, adType, adUnitId, () => OnAdOpening(), message => OnAdFailedToShow(message),
                null, earned =>
                {
                    // The reward is raised before the close. With the Watch outcome and 5 reward
                    // seconds, closing after 3 seconds raises only OnAdClosed; after 6 seconds it
                    // raises both.
                    if (earned) OnUserEarnedReward("coins");
                    OnAdClosed();
                });
        }

        /// <summary>
        /// Stops load answers and further shows; a card already on screen stays up and still
        /// reports its close.
        /// </summary>
        public void Destroy()
        {
            if (_destroyed) return;
            _destroyed = true;
            _loaded = false;
            sdk.CountDestroyed();
        }
    }
}
