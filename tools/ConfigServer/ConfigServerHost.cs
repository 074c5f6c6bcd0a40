using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

// A server on the machine's real time: its delay and hang faults wait on real time, as a slow server does.
#pragma warning disable RS0030

namespace LittleCity.Tools.ConfigServer;

/// <summary>
/// A configuration server for this machine only: serves the files of a content folder under "/quintar/", on
/// 127.0.0.1, taking the server's label from the first label of the Host header ("cdn.localhost:5055" is "cdn"),
/// applying the <see cref="Faults"/> and keeping an ordered log of every request.
/// </summary>
/// <remarks>Clients reach it as "http://localhost:PORT": names under "localhost" mean this machine.</remarks>
public sealed class ConfigServerHost : IAsyncDisposable, IDisposable
{
    public const string RootSegment = "/quintar/";

    private readonly string _contentRoot;
    private readonly WebApplication _app;
    private readonly object _gate = new();
    private readonly List<ServedRequest> _requests = [];
    private readonly CancellationTokenSource _stopping = new();
    private readonly List<string> _held = [];
    private int _hanging;

    private ConfigServerHost(string contentRoot, int port)
    {
        _contentRoot = Path.GetFullPath(contentRoot);
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.ClearProviders();
        builder.Services.Configure<HostOptions>(o => o.ShutdownTimeout = TimeSpan.FromSeconds(2));
        builder.WebHost.UseKestrel(o => o.Listen(IPAddress.Loopback, port));
        _app = builder.Build();
        _app.Run(Serve);
    }

    public FaultTable Faults { get; } = new();

    /// <summary>Cancelled when the server is asked to stop (Ctrl+C or SIGTERM on the command line, or dispose).</summary>
    public CancellationToken Stopping => _app.Lifetime.ApplicationStopping;

    /// <summary>The port it listens on (chosen by the system when started with port 0).</summary>
    public int Port { get; private set; }

    /// <summary>The root the game is given: "http://localhost:PORT".</summary>
    public string ServerRoot => $"http://localhost:{Port}";

    /// <summary>Requests held by a hang fault right now.</summary>
    public int Hanging => Volatile.Read(ref _hanging);

    /// <summary>
    /// The requests a hang fault holds right now, each as its target (path and query, "/quintar/a.json?x=1"), in
    /// arrival order. A request the client gave up on stays here until the server has seen the connection close.
    /// </summary>
    public IReadOnlyList<string> HeldTargets
    {
        get { lock (_gate) return _held.ToArray(); }
    }

    /// <summary>Every request so far, in arrival order.</summary>
    public IReadOnlyList<ServedRequest> Requests
    {
        get { lock (_gate) return _requests.ToArray(); }
    }

    /// <summary>Starts a server over <paramref name="contentRoot"/> on 127.0.0.1:<paramref name="port"/> (0: a free port).</summary>
    public static async Task<ConfigServerHost> StartAsync(string contentRoot, int port = 0)
    {
        var host = new ConfigServerHost(contentRoot, port);
        await host._app.StartAsync().ConfigureAwait(false);
        var address = host._app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        host.Port = new Uri(address).Port;
        return host;
    }

    public static ConfigServerHost Start(string contentRoot, int port = 0) => StartAsync(contentRoot, port).GetAwaiter().GetResult();

    public void ClearLog()
    {
        lock (_gate) _requests.Clear();
    }

    private async Task Serve(HttpContext context)
    {
        var server = context.Request.Host.Host.Split('.')[0].ToLowerInvariant();
        var requestPath = context.Request.Path.Value ?? "";
        var path = requestPath.StartsWith(RootSegment, StringComparison.Ordinal) ? requestPath[RootSegment.Length..] : requestPath;
        var fault = Faults.Take(server, path);
        var file = FileOf(requestPath);
        Record(server, path, Outcome(fault, file));
        if (fault is { Kind: FaultKind.Delay } delay)
        {
            await Task.Delay(delay.DelayMilliseconds, context.RequestAborted).ConfigureAwait(false);
            fault = null;
        }
        switch (fault?.Kind)
        {
            case FaultKind.Hang:
                using (var either = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, _stopping.Token))
                {
                    var target = requestPath + context.Request.QueryString.Value;
                    lock (_gate) _held.Add(target);
                    Interlocked.Increment(ref _hanging);
                    try
                    {
                        await Task.Delay(Timeout.Infinite, either.Token).ConfigureAwait(false);
                    }
                    catch (OperationCanceledException)
                    {
                    }
                    finally
                    {
                        Interlocked.Decrement(ref _hanging);
                        lock (_gate) _held.Remove(target);
                    }
                }
                context.Abort();
                return;
            case FaultKind.Reset:
                context.Abort();
                return;
            case FaultKind.Status:
                context.Response.StatusCode = fault.Status;
                await context.Response.WriteAsync($"status {fault.Status}").ConfigureAwait(false);
                return;
            case FaultKind.EmptyBody:
                context.Response.StatusCode = 200;
                return;
            case FaultKind.WrongJson:
                await Json(context, "[\"not\", \"a\", \"record\"]").ConfigureAwait(false);
                return;
        }
        if (file is null)
        {
            context.Response.StatusCode = 404;
            return;
        }
        if (fault is { Kind: FaultKind.Truncated or FaultKind.Replace })
        {
            var text = await File.ReadAllTextAsync(file).ConfigureAwait(false);
            text = fault.Kind == FaultKind.Truncated ? text[..(text.Length / 2)] : text.Replace(fault.From, fault.To, StringComparison.Ordinal);
            await Json(context, text).ConfigureAwait(false);
            return;
        }
        context.Response.StatusCode = 200;
        context.Response.ContentType = file.EndsWith(".json", StringComparison.OrdinalIgnoreCase) ? "application/json; charset=utf-8" : "application/octet-stream";
        await context.Response.Body.WriteAsync(await File.ReadAllBytesAsync(file).ConfigureAwait(false)).ConfigureAwait(false);
    }

    private static Task Json(HttpContext context, string text)
    {
        context.Response.StatusCode = 200;
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(text);
    }

    private static string Outcome(Fault? fault, string? file) => fault?.Kind switch
    {
        null or FaultKind.Delay or FaultKind.Replace or FaultKind.Truncated => file is null ? "404" : fault is null ? "200" : $"200 {fault.Kind.ToString().ToLowerInvariant()}",
        FaultKind.Status => fault.Status.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => fault.Kind.ToString().ToLowerInvariant(),
    };

    private string? FileOf(string requestPath)
    {
        if (!requestPath.StartsWith(RootSegment, StringComparison.Ordinal)) return null;
        var full = Path.GetFullPath(Path.Combine(_contentRoot, requestPath[RootSegment.Length..]));
        return full.StartsWith(_contentRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(full) ? full : null;
    }

    private void Record(string server, string path, string outcome)
    {
        lock (_gate) _requests.Add(new ServedRequest(server, path, outcome));
    }

    public async ValueTask DisposeAsync()
    {
        _stopping.Cancel();
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
        _stopping.Dispose();
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();
}
