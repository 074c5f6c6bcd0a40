using System.Net.NetworkInformation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;

namespace LittleCity.Services.Internet;

/// <summary>
/// The desktop's stand-in for the platform's network reachability. With no probe address (the shipped setting) it
/// asks the system whether any network interface is up, and sends nothing. With a probe address it makes an HTTP GET
/// of <see cref="InternetCheckSettings.ProbeUrl"/> with a time-out, repeated in the background; any answer within the
/// time-out, whatever its status (a captive portal's page too), counts as a reachable network.
/// </summary>
/// <remarks>
/// <para>The first test starts at initialisation; each next one starts <see cref="InternetCheckSettings.IntervalSeconds"/>
/// of wall-clock time after the previous one ended, and only one runs at a time. Until the first answer the network
/// counts as unreachable.</para>
/// <para>Replies arrive on a worker thread and are applied on the main thread through the dispatcher, so
/// <see cref="IsReachable"/> only changes between frames.</para>
/// </remarks>
public sealed class NetworkReachability : INetworkReachability, IInitializable, ITickable, IDisposable
{
    private readonly IHttpClient _http;
    private readonly MainThreadDispatcher _dispatcher;
    private readonly IWallClock _wall;
    private readonly InternetCheckSettings _settings;
    private readonly EngineLog? _log;
    private readonly Func<bool> _networkUp;
    private readonly CancellationTokenSource _stop = new();
    private bool _probing;
    private double _nextProbeAt = double.NegativeInfinity;
    private bool _disposed;

    /// <param name="networkUp">Whether the system has a network up; by default any interface other than loopback.</param>
    public NetworkReachability(IHttpClient http, MainThreadDispatcher dispatcher, IWallClock wall, InternetCheckSettings settings,
        EngineLog? log = null, Func<bool>? networkUp = null)
    {
        _http = http;
        _dispatcher = dispatcher;
        _wall = wall;
        _settings = settings;
        _log = log;
        _networkUp = networkUp ?? NetworkInterface.GetIsNetworkAvailable;
    }

    public bool IsReachable { get; private set; }

    /// <summary>Number of tests that have ended (answered or not).</summary>
    public int CompletedProbes { get; private set; }

    public void Initialize() => Tick();

    public void Tick()
    {
        if (_disposed || _probing || _wall.MonotonicSeconds < _nextProbeAt) return;
        if (string.IsNullOrWhiteSpace(_settings.ProbeUrl))
        {
            Apply(SystemNetworkUp());
            return;
        }
        _probing = true;
        Task<HttpResult> request;
        try
        {
            request = _http.GetAsync(_settings.ProbeUrl, TimeSpan.FromSeconds(Math.Max(0, _settings.TimeoutSeconds)), _stop.Token);
        }
        catch (Exception e)
        {
            _log?.Warning($"Internet check: the request could not start ({e.GetType().Name})");
            Apply(reachable: false);
            return;
        }
        request.ContinueWith(t =>
        {
            var reachable = t.IsCompletedSuccessfully && t.Result.Error is HttpErrorKind.None or HttpErrorKind.Http;
            if (!_disposed) _dispatcher.Post(() => Apply(reachable));
        }, TaskScheduler.Default);
    }

    private bool SystemNetworkUp()
    {
        try
        {
            return _networkUp();
        }
        catch (Exception e) when (e is NetworkInformationException or PlatformNotSupportedException)
        {
            _log?.Warning($"Internet check: the system's network state could not be read ({e.GetType().Name})");
            return false;
        }
    }

    public void Dispose()
    {
        _disposed = true;
        _stop.Cancel();
        _stop.Dispose();
    }

    private void Apply(bool reachable)
    {
        if (_disposed) return;
        if (reachable != IsReachable) _log?.Info($"Internet check: network {(reachable ? "reachable" : "unreachable")}");
        IsReachable = reachable;
        CompletedProbes++;
        _probing = false;
        _nextProbeAt = _wall.MonotonicSeconds + Math.Max(0, _settings.IntervalSeconds);
    }
}
