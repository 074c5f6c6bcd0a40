using LittleCity.Ads.Mediation.Zones;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Mediation;

/// <summary>
/// Visits one ad type's zones in priority order, loading one at a time, until enough of them hold a loaded ad;
/// loaded zones further down then give their ads up.
/// </summary>
/// <remarks>
/// <para>Main thread, except the zone's answer, which may come on a network's thread. Each load is an attempt with
/// a token of its own; the zone's answer and the real-time time-out race to close it, and only the one that closes
/// it posts the run's continuation to the main-thread dispatcher. A late answer of a closed attempt is dropped.</para>
/// <para>While the controller's waterfall switch is off the run holds still: no load starts, it does not complete
/// and nothing fires per frame; once the switch is back on, the next tick goes on with the zones left.</para>
/// </remarks>
public sealed class MediationWaterfall
{
    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    [Inject]
    private MediationController _mediationController = null!;

    [Inject]
    private MainThreadDispatcher _dispatcher = null!;

    [Inject]
    private IWallClock _wallClock = null!;

    private const int Continuing = -1;

    private readonly List<IAdsZone> _zones;
    private Queue<IAdsZone> _zonesStack = new();
    private IAdsZone? _currentZone;
    private bool _isStarted;
    private int _counter;
    private double _startLoadingTime;
    private int _lastToken;

    // The open attempt's token; 0 with no attempt; Continuing while its continuation waits on the dispatcher.
    private int _attempt;
    private Action? _onLoad;
    private Action? _onFailedLoad;

    public MediationWaterfall(List<IAdsZone> zones, AdType adType, float timeout, MediationWaterfallSettings waterfallSettings)
    {
        _zones = zones;
        AdType = adType;
        Timeout = timeout;
        WaterfallSettings = waterfallSettings;
    }

    public AdType AdType { get; }

    public float Timeout { get; }

    public MediationWaterfallSettings WaterfallSettings { get; }

    /// <summary>A run is under way (it may be held by the switch).</summary>
    public bool IsStarted => _isStarted;

    /// <summary>Zones found loaded in this run.</summary>
    public int Counter => _counter;

    /// <summary>The zone being loaded or last visited.</summary>
    public IAdsZone? CurrentZone => _currentZone;

    public void StartWaterfall()
    {
        if (_isStarted)
        {
            Log($"Waterfall not started: {AdType}, already in process");
            return;
        }
        _isStarted = true;
        Log($"Waterfall started: {AdType}");
        _counter = 0;
        _zonesStack = new Queue<IAdsZone>(_zones);
        TryToLoadNext();
    }

    /// <summary>Every frame: ends an attempt whose time-out has passed, or resumes a run held by the switch.</summary>
    public void Tick()
    {
        if (!_isStarted) return;
        var attempt = Volatile.Read(ref _attempt);
        if (attempt > 0)
        {
            if (_wallClock.MonotonicSeconds - _startLoadingTime >= Timeout) EndAttempt(attempt, loaded: false);
        }
        else if (attempt == 0 && _mediationController.WaterfallState)
        {
            TryToLoadNext();
        }
    }

    private void TryToLoadNext()
    {
        while (_mediationController.WaterfallState)
        {
            if (_counter >= WaterfallSettings.CachedZonesCount || _zonesStack.Count == 0)
            {
                Complete();
                return;
            }
            _currentZone = _zonesStack.Dequeue();
            if (_currentZone.IsLoaded)
            {
                _counter++;
                continue;
            }
            // The desktop counts as a device: every network's zone loads here.
            if (!_currentZone.IsLoadingInProgress)
            {
                StartAttempt(_currentZone);
                return;
            }
        }
    }

    private void StartAttempt(IAdsZone zone)
    {
        var token = ++_lastToken;
        _startLoadingTime = _wallClock.MonotonicSeconds;
        _onLoad = () => EndAttempt(token, loaded: true);
        _onFailedLoad = () => EndAttempt(token, loaded: false);
        zone.OnLoad += _onLoad;
        zone.OnFailedLoad += _onFailedLoad;
        Volatile.Write(ref _attempt, token);
        zone.Load();
    }

    /// <summary>Closes attempt <paramref name="token"/> when it is still open; any thread. The first caller wins.</summary>
    private void EndAttempt(int token, bool loaded)
    {
        if (Interlocked.CompareExchange(ref _attempt, Continuing, token) != token) return;
        var zone = _currentZone;
        if (zone is not null)
        {
            zone.OnLoad -= _onLoad;
            zone.OnFailedLoad -= _onFailedLoad;
        }
        _dispatcher.Post(() =>
        {
            Volatile.Write(ref _attempt, 0);
            if (loaded) _counter++;
            TryToLoadNext();
        });
    }

    private void Complete()
    {
        if (!_mediationController.WaterfallState) return;
        foreach (var zone in _zonesStack)
            if (zone.IsLoaded) zone.Dispose();
        _zonesStack.Clear();
        _isStarted = false;
        Log($"Waterfall completed: {AdType}");
    }

    private void Log(string message) => _debugService?.Log(DebugTags.ADS, message);
}
