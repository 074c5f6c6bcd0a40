using System.Numerics;

namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>One simulated ad on screen: a banner strip or a full-screen card, with what it tells the SDK when the user acts.</summary>
/// <remarks><see cref="Click"/> and <see cref="Close"/> may come from any thread (the card on the main thread, a scenario's
/// simulated user on the SDK's); the SDK's answers go through the scheduler to its worker thread.</remarks>
public sealed class SimulatedAd
{
    private readonly SimulatedAdNetwork _network;
    private readonly Action? _clicked;
    private readonly Action<bool>? _closed;
    private volatile bool _visible = true;
    private int _closedFlag;
    private int _clicks;

    internal SimulatedAd(SimulatedAdNetwork network, MediationNetwork adNetwork, AdType adType, string zoneId, double shownAt,
        AdZoneScenario scenario, Vector2 bannerSize, Action? clicked, Action<bool>? closed)
    {
        _network = network;
        Network = adNetwork;
        AdType = adType;
        ZoneId = zoneId;
        ShownAt = shownAt;
        Scenario = scenario;
        BannerSize = bannerSize;
        _clicked = clicked;
        _closed = closed;
    }

    public MediationNetwork Network { get; }

    public AdType AdType { get; }

    public string ZoneId { get; }

    /// <summary>When it came on screen, on the scheduler's clock.</summary>
    public double ShownAt { get; }

    public AdZoneScenario Scenario { get; }

    /// <summary>A banner's size in density-independent pixels (320 x 50 or 728 x 90).</summary>
    public Vector2 BannerSize { get; }

    /// <summary>Seconds a rewarded ad counts down before the reward is earned.</summary>
    public double RewardSeconds => Scenario.RewardSeconds;

    /// <summary>False while a banner is paused (hidden without being given up).</summary>
    public bool Visible
    {
        get => _visible;
        internal set => _visible = value;
    }

    public bool IsClosed => Volatile.Read(ref _closedFlag) != 0;

    /// <summary>Taps: the banner itself or the card's visit area. The network hears of it when its SDK has a click event.</summary>
    public int Clicks => Volatile.Read(ref _clicks);

    public void Click()
    {
        if (IsClosed) return;
        Interlocked.Increment(ref _clicks);
        _network.Clicked(this, _clicked);
    }

    /// <summary>The user closes a full-screen ad; a rewarded one earns its reward by the scenario's rule.</summary>
    public void Close()
    {
        if (Interlocked.Exchange(ref _closedFlag, 1) != 0) return;
        _network.Closed(this, _closed);
    }

    /// <summary>Taken off the screen by its SDK (a destroyed banner): no answer is sent.</summary>
    internal void Remove() => Interlocked.Exchange(ref _closedFlag, 1);

    /// <summary>Whether a close now earns the reward.</summary>
    internal bool Earned(double now) => Scenario.Reward switch
    {
        AdRewardOutcome.Earned => true,
        AdRewardOutcome.Skipped => false,
        _ => now - ShownAt >= RewardSeconds,
    };

    public override string ToString() => $"{Network} {AdType} '{ZoneId}'";
}
