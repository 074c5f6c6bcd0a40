using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Device;
using LittleCity.Services.About;

namespace LittleCity.Ads.Mediation.Adapters.AdMob;

/// <summary>The AdMob network: starts the SDK; its zones wrap one ad unit each.</summary>
public sealed class AdMobAdapter : AbstractMediationNetworkAdapter
{
    [Inject(Optional = true)]
    private COPPA? _coppa = null;

    [Inject(Optional = true)]
    private DeviceInfo? _deviceInfo = null;

    [Inject]
    private IAdMobSdk _sdk = null!;

    private readonly Dictionary<AdMobAdSize, Vector2> _bannersSize = new()
    {
        [AdMobAdSize.Banner] = new Vector2(320, 50),
        [AdMobAdSize.Leaderboard] = new Vector2(728, 90),
    };

    [Inject]
    private MainThreadDispatcher _dispatcher = null!;

    public override MediationNetwork Network => MediationNetwork.AdMob;

    /// <summary>The SDK the zones talk to.</summary>
    public IAdMobSdk Sdk => _sdk;

    /// <summary>The device facts the banner zone reads its size from; none reads as a phone.</summary>
    public DeviceInfo? DeviceInfo => _deviceInfo;

    /// <summary>
    /// The log line; the child-directed request configuration only when <see cref="MediationSettings.IsCoppaUsingForRequests"/>
    /// (false in this system) and the user is under age; the iOS pause switch; the SDK's start.
    /// </summary>
    public override void Init()
    {
        base.Init();
#pragma warning disable CS0162 // The setting is a constant of this system; the branch stays for a build that turns it on.
        if (MediationSettings.IsCoppaUsingForRequests && _coppa?.IsUnderAge == true)
            _sdk.SetRequestConfiguration(new AdMobRequestConfiguration(TagForChildDirectedTreatment: true));
#pragma warning restore CS0162
        _sdk.SetiOSAppPauseOnBackground(true);
        _sdk.Initialize(() => { });
    }

    /// <summary>A fresh request with no keywords, extras or targeting.</summary>
    public AdMobAdRequest CreateAdRequest() => new();

    public AdMobAdPosition GetBannerPosition(BannerPosition position) =>
        position == BannerPosition.Top ? AdMobAdPosition.Top : AdMobAdPosition.Bottom;

    /// <summary>The pixel size of <paramref name="adSize"/>; the standard banner's when it is not listed.</summary>
    public Vector2 GetBannerSize(AdMobAdSize adSize) =>
        _bannersSize.TryGetValue(adSize, out var size) ? size : _bannersSize[AdMobAdSize.Banner];

    /// <summary>
    /// Runs a zone's failed-show callback on the main thread: the SDK reports the failure on its own thread, and the
    /// callback goes on to show the next loaded zone, which belongs on the main thread like every show.
    /// </summary>
    public void OnMainThread(Action action) => _dispatcher.Post(action);
}
