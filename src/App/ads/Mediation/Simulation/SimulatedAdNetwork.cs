using System.Globalization;
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Mediation.Simulation;

/// <summary>
/// The one simulated ad SDK behind the AdMob, UnityAds and IronSource stand-ins: it answers loads and shows as the
/// scenario says for each zone id, on the scheduler's worker thread, and holds the simulated ads on screen, which the
/// simulated-ads view draws.
/// </summary>
/// <remarks>
/// <para>A load asked before its network started is held and answered after the start (plus the zone's start delay and
/// load delay); a zone whose network never starts is never answered. Every request is logged with the child-directed
/// flag it carries (tag "DEBUG_ADS" and the engine log), and kept in <see cref="Requests"/>.</para>
/// <para>Requests come on the main thread. The answers and the user's acts run on the worker thread; the on-screen
/// state is guarded by one lock.</para>
/// </remarks>
public sealed class SimulatedAdNetwork
{
    private readonly object _gate = new();
    private readonly Dictionary<MediationNetwork, double> _started = new();
    private readonly Dictionary<MediationNetwork, List<Action>> _held = new();
    private readonly List<string> _requests = [];
    private readonly IDebugService? _debugService;
    private readonly EngineLog? _log;
    private SimulatedAd? _fullscreen;
    private SimulatedAd? _banner;

    public SimulatedAdNetwork(AdScenario scenario, IAdSimulationScheduler scheduler, IDebugService? debugService = null, EngineLog? log = null)
    {
        Scenario = scenario;
        Scheduler = scheduler;
        _debugService = debugService;
        _log = log;
    }

    public AdScenario Scenario { get; }

    public IAdSimulationScheduler Scheduler { get; }

    /// <summary>The full-screen ad on screen now; none when no card is up.</summary>
    public SimulatedAd? Fullscreen
    {
        get
        {
            lock (_gate) return _fullscreen;
        }
    }

    /// <summary>The banner on screen now (it may be paused: see <see cref="SimulatedAd.Visible"/>); none when no banner is up.</summary>
    public SimulatedAd? Banner
    {
        get
        {
            lock (_gate) return _banner;
        }
    }

    /// <summary>Every request so far, as logged: "{network} {what} '{zone}' child-directed: {flag}".</summary>
    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (_gate) return _requests.ToList();
        }
    }

    /// <summary>Whether <paramref name="network"/> has been started.</summary>
    public bool IsStarted(MediationNetwork network)
    {
        lock (_gate) return _started.ContainsKey(network);
    }

    /// <summary>The network's SDK starts now; the loads held for it go on.</summary>
    public void Start(MediationNetwork network)
    {
        List<Action>? held;
        lock (_gate)
        {
            if (_started.ContainsKey(network)) return;
            _started[network] = Scheduler.Now;
            _held.Remove(network, out held);
        }
        Log($"Simulated {network} SDK started");
        foreach (var load in held ?? []) load();
    }

    /// <summary>
    /// A load of <paramref name="zoneId"/>: <paramref name="loaded"/> or <paramref name="failed"/> (with the message)
    /// runs on the worker thread as the zone's scenario says, or neither.
    /// </summary>
    /// <param name="what">The kind of request for the log ("Interstitial load", "banner load", ...).</param>
    /// <param name="childDirected">The child-directed flag the request carries, as the log shows it.</param>
    public void Load(MediationNetwork network, string what, string zoneId, string childDirected, Action loaded, Action<string> failed)
    {
        var zone = Scenario.For(zoneId);
        var line = $"{network} {what} '{zoneId}' child-directed: {childDirected}";
        lock (_gate) _requests.Add(line);
        Log("Simulated " + line);
        if (zone.NeverStarted) return;
        var asked = Scheduler.Now;
        void Answer()
        {
            double startedAt;
            lock (_gate) startedAt = _started[network];
            var from = Math.Max(asked, startedAt + zone.StartDelay);
            var now = Scheduler.Now;
            switch (zone.Load)
            {
                case AdLoadOutcome.Fill:
                    Scheduler.Schedule(from + zone.LoadDelay - now, loaded);
                    break;
                case AdLoadOutcome.Fail:
                    Scheduler.Schedule(from + zone.LoadDelay - now, () => failed(zone.FailMessage));
                    break;
                case AdLoadOutcome.Late:
                    Scheduler.Schedule(from + zone.LateDelay - now, loaded);
                    break;
            }
        }
        lock (_gate)
        {
            if (!_started.ContainsKey(network))
            {
                if (!_held.TryGetValue(network, out var list)) _held[network] = list = [];
                list.Add(Answer);
                return;
            }
        }
        Answer();
    }

    /// <summary>
    /// Shows a full-screen ad of <paramref name="zoneId"/>: the card comes up and <paramref name="opened"/> follows on
    /// the worker thread, or the show fails and <paramref name="failedToShow"/> runs there with the scenario's message.
    /// </summary>
    /// <param name="clicked">What a tap on the card's visit area tells the SDK; none when its SDK has no click event.</param>
    /// <param name="closed">What the close tells the SDK, with whether the reward was earned.</param>
    public SimulatedAd? ShowFullscreen(MediationNetwork network, AdType adType, string zoneId, Action opened, Action<string>? failedToShow,
        Action? clicked, Action<bool> closed)
    {
        var zone = Scenario.For(zoneId);
        var line = $"{network} {adType} show '{zoneId}'";
        lock (_gate) _requests.Add(line);
        Log("Simulated " + line);
        if (zone.Show == AdShowOutcome.Fail)
        {
            if (failedToShow != null) Scheduler.Schedule(0, () => failedToShow(zone.ShowFailMessage));
            return null;
        }
        var ad = new SimulatedAd(this, network, adType, zoneId, Scheduler.Now, zone, Vector2.Zero, clicked, closed);
        SimulatedAd? replaced;
        lock (_gate)
        {
            replaced = _fullscreen;
            _fullscreen = ad;
        }
        replaced?.Remove();
        Scheduler.Schedule(0, opened);
        if (zone.AutoClick is { } click) Scheduler.Schedule(click, ad.Click);
        if (zone.AutoClose is { } close) Scheduler.Schedule(close, ad.Close);
        return ad;
    }

    /// <summary>Puts a banner of <paramref name="zoneId"/> on screen, in place of any other; a tap on it runs <paramref name="clicked"/>.</summary>
    public SimulatedAd ShowBanner(MediationNetwork network, string zoneId, Vector2 size, Action? clicked)
    {
        var line = $"{network} Banner show '{zoneId}' {size.X.ToString(CultureInfo.InvariantCulture)}x{size.Y.ToString(CultureInfo.InvariantCulture)}";
        lock (_gate) _requests.Add(line);
        Log("Simulated " + line);
        var ad = new SimulatedAd(this, network, AdType.Banner, zoneId, Scheduler.Now, Scenario.For(zoneId), size, clicked, null);
        SimulatedAd? replaced;
        lock (_gate)
        {
            replaced = _banner;
            _banner = ad;
        }
        replaced?.Remove();
        return ad;
    }

    /// <summary>Takes <paramref name="ad"/> off the screen without an answer (a destroyed banner).</summary>
    public void Remove(SimulatedAd ad)
    {
        ad.Remove();
        lock (_gate)
        {
            if (_banner == ad) _banner = null;
            if (_fullscreen == ad) _fullscreen = null;
        }
    }

    /// <summary>A note of the simulation in the log, on the main thread.</summary>
    public void Note(string message) => Log("Simulated " + message);

    internal void Clicked(SimulatedAd ad, Action? clicked)
    {
        if (clicked != null) Scheduler.Schedule(0, clicked);
    }

    internal void Closed(SimulatedAd ad, Action<bool>? closed)
    {
        var earned = ad.AdType == AdType.Rewarded && ad.Earned(Scheduler.Now);
        lock (_gate)
        {
            if (_fullscreen == ad) _fullscreen = null;
            if (_banner == ad) _banner = null;
        }
        if (closed != null) Scheduler.Schedule(0, () => closed(earned));
    }

    private void Log(string message)
    {
        _debugService?.Log(DebugTags.ADS, message);
        _log?.Info(message);
    }
}
