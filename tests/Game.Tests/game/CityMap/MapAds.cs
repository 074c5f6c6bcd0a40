/*
 * Stores the handlers that the game subscribes, so a test can raise the ad events itself through
 * Close, Showed and Reward. Requests and events are not linked: ShowForced only adds to Forced,
 * and a test that needs the ad to open or close must call the matching method afterwards.
 */
using LittleCity.Ads;

namespace LittleCity.Game.Tests.Game.CityMap;

/// <summary>An ad facade whose interstitial readiness the test sets; it writes down forced shows and raises the ad events on demand.</summary>
public sealed class MapAds : AdvertismentController
{
    /// <summary>
    /// The overridden events have their own add and remove, so they cannot be invoked directly;
    /// these delegates hold the subscribers and stay null while there are none.
    /// </summary>
    private Action<string, AdType>? _closed;
    private Action<string, string>? _reward;
    private Action<string, AdType, string>? _showed;

    public bool InterstitialReady { get; set; }

    public List<(AdType Type, string Tag)> Forced { get; } = new();

    public override event Action<string, AdType>? OnClosed
    {
        add => _closed += value;
        remove => _closed -= value;
    }

    public override event Action<string, string>? OnRewardRecieved
    {
        add => _reward += value;
        remove => _reward -= value;
    }

    public override event Action<string, AdType, string>? OnShowed
    {
        add => _showed += value;
        remove => _showed -= value;
    }

    /// <summary>
    /// Banners are ready at any time, interstitials follow the flag, and other ad types are
    /// reported as unavailable.
    /// </summary>
    public override bool IsAvailable(AdType type) => type == AdType.Banner || (type == AdType.Interstitial && InterstitialReady);

    public override void ShowForced(AdType type, string tag) => Forced.Add((type, tag));

    public void Close(AdType type) => _closed?.Invoke("placement", type);

    public void Showed(AdType type, string tag) => _showed?.Invoke("placement", type, tag);

    public void Reward(string tag) => _reward?.Invoke("placement", tag);
}
