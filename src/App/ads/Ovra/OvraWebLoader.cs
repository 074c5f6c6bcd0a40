using System.Collections;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;
using LittleCity.Localization;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Ovra;

/// <summary>
/// Fetches files of the configuration server by path relative to its root, trying the content server, then the main
/// server, then the regional server of the user's language, and reports the finished answer or a bare failure.
/// </summary>
/// <remarks>
/// <para>Each attempt runs as a routine on this component: the answer arrives on a worker thread and is handed to the
/// main thread through the dispatcher; the time-out runs on the wall clock's monotonic seconds. An answer larger than
/// its cap, or a bundle whose checksum differs, counts as a failure of that server. So a request makes at most three
/// attempts, with no delay between them, and every callback runs on the main thread.</para>
/// <para>With no server configured, or a path that is not made of plain names, no request is sent and the failure
/// callback runs at once. Only the path is ever logged, never the answer.</para>
/// </remarks>
public sealed partial class OvraWebLoader : Component
{
    /// <summary>What a request asks for.</summary>
    public enum LoadMode
    {
        Default = 0,
        AssetBundle = 1,
    }

    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private IHttpClient _http = null!;

    [Inject]
    private MainThreadDispatcher _dispatcher = null!;

    [Inject]
    private IWallClock _wall = null!;

    [Inject]
    private OvraServerSettings _settings = null!;

    [Inject(Optional = true)]
    private IDebugService? _debug = null;

    private int _onTheirWay;

    /// <summary>Requests sent whose outcome has not been handed to the main thread yet. Thread-safe.</summary>
    public int RequestsOnTheirWay => Volatile.Read(ref _onTheirWay);

    /// <summary>Starts a text request for <paramref name="url"/>; either callback may be absent.</summary>
    public void Load(string url, Action<HttpResult>? successCallback, Action? failCallback) =>
        Start(new Request(url, LoadMode.Default, null, successCallback, failCallback));

    /// <summary>Starts a bundle download for <paramref name="url"/>, checked against <paramref name="assetBundleData"/>'s checksum.</summary>
    public void LoadAssetBundle(string url, Action<HttpResult>? successCallback, Action? failCallback, AssetBundleData? assetBundleData) =>
        Start(new Request(url, LoadMode.AssetBundle, assetBundleData, successCallback, failCallback));

    private void Start(Request request)
    {
        if (!TryParseRoot(_settings.ServerRoot, out _, out _, out var problem))
        {
            Debug($"{request.Url}: not requested, {problem}");
            RunFail(request);
            return;
        }
        if (!OvraPathGuard.IsSafeRelativePath(request.Url))
        {
            Runtime.Log.Error($"OvraWebLoader: refused the path '{OvraPathGuard.Shown(request.Url)}': only plain names may form a server path.");
            RunFail(request);
            return;
        }
        StartRoutine(LoadFromOvra(request, ServerId.Cdn));
    }

    private IEnumerator LoadFromOvra(Request request, ServerId server)
    {
        var attempt = new Attempt();
        var timeout = request.Mode == LoadMode.AssetBundle ? _settings.BundleTimeoutSeconds : _settings.TextTimeoutSeconds;
        var deadline = _wall.MonotonicSeconds + timeout;
        var url = GetServerUrl(request.Url, server, _settings.ServerRoot)!;
        // The wall clock ends the wait; the client's own time-out is only a backstop far behind it.
        Interlocked.Increment(ref _onTheirWay);
        _http.GetAsync(url, TimeSpan.FromSeconds(timeout * 4 + 60), attempt.Cancel.Token).ContinueWith(t =>
        {
            var answer = t.IsCompletedSuccessfully ? t.Result : HttpResult.Failed(HttpErrorKind.Network, "request failed");
            _dispatcher.Post(() => attempt.Answer ??= answer);
            Interlocked.Decrement(ref _onTheirWay);
        }, TaskScheduler.Default);
        yield return new WaitUntil(() => attempt.Answer is not null || _wall.MonotonicSeconds >= deadline);

        var answer = attempt.Answer;
        if (answer is null)
        {
            attempt.Cancel.Cancel();
            answer = attempt.Answer = HttpResult.Failed(HttpErrorKind.Timeout, $"no answer within {timeout:0.###} s");
        }
        var problem = Problem(request, answer);
        if (problem is null)
        {
            Debug($"{request.Url}: loaded from {server}");
            Succeed(request, answer);
            yield break;
        }
        Debug($"{request.Url}: {server} failed ({problem})");
        var next = NextServer(server);
        if (next is { } nextServer) StartRoutine(LoadFromOvra(request, nextServer));
        else RunFail(request);
    }

    private ServerId? NextServer(ServerId failed) => failed switch
    {
        ServerId.Cdn => ServerId.Ovra,
        // The language is read now, when the main server has failed, not when the request started.
        ServerId.Ovra when RegionsServer.TryGetValue(_localizationController.CurrentRawLanguageCode ?? "", out var region) => region,
        _ => null,
    };

    private string? Problem(Request request, HttpResult answer)
    {
        if (!answer.IsSuccess) return answer.ErrorMessage ?? answer.Error.ToString();
        var cap = request.Mode == LoadMode.AssetBundle ? _settings.MaxBundleBytes : _settings.MaxTextBytes;
        if (answer.Body.Length > cap) return $"{answer.Body.Length} bytes, more than the {cap} taken";
        if (request.Mode == LoadMode.AssetBundle && request.Bundle is { Crc: not 0 } bundle && BundleChecksum.Crc32(answer.Body) != bundle.Crc)
            return "the bundle's checksum differs from its description";
        return null;
    }

    private void Succeed(Request request, HttpResult answer) => Guarded(request, "answer", () => request.Success?.Invoke(answer));

    private void RunFail(Request request) => Guarded(request, "failure", () => request.Fail?.Invoke());

    // A caller's fault ends its request; nothing is retried.
    private void Guarded(Request request, string handler, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Runtime.Log.Error($"OvraWebLoader: the {handler} handler for '{request.Url}' failed: {e.GetType().Name}: {e.Message}");
        }
    }

    private void Debug(string message) => _debug?.Log(DebugTags.CommonTag, "OVRA " + message);

    private sealed record Request(string Url, LoadMode Mode, AssetBundleData? Bundle, Action<HttpResult>? Success, Action? Fail);

    private sealed class Attempt
    {
        public CancellationTokenSource Cancel { get; } = new();

        public HttpResult? Answer { get; set; }
    }
}
