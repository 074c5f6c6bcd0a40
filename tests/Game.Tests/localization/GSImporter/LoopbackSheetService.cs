/*
 * Runs a small HTTP server inside the test process. The constructor starts listening and leaves
 * AcceptLoop running in the background, which hands one connection at a time to Serve. Serve
 * records the request target, looks up the sheet and writes one complete answer. Requests is a
 * concurrent queue because it is filled on a worker thread and read by the test.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LittleCity.Game.Tests.Localization.GSImporter;

/// <summary>
/// Answers on 127.0.0.1 as the spreadsheet service's visualization query does: a JSONP body around the sheet named
/// in the query, "google.visualization.Query.setResponse({...});". Sheets it does not know get a 404.
/// </summary>
internal sealed class LoopbackSheetService : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Root can be built only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Dictionary<string, string> _bodies;

    public LoopbackSheetService(Dictionary<string, string> bodiesBySheet)
    {
        _bodies = bodiesBySheet;
        _listener.Start();
        Root = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";
        _ = Task.Run(AcceptLoop);
    }

    public string Root { get; }

    /// <summary>The request targets (path and query) as they arrived.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                using var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                await Serve(client.GetStream());
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException or IOException)
            {
                // Stopping ends the pending accept with an exception. Nothing awaits this task, so
                // the loop just returns.
                return;
            }
        }
    }

    private async Task Serve(NetworkStream stream)
    {
        var reader = new StreamReader(stream, Encoding.ASCII);
        var requestLine = await reader.ReadLineAsync() ?? "";
        // The header lines are read up to the blank line and ignored; a GET has no body to read
        // after it.
        while (!string.IsNullOrEmpty(await reader.ReadLineAsync()))
        {
        }
        var target = requestLine.Split(' ').ElementAtOrDefault(1) ?? "";
        Requests.Enqueue(target);
        // For "...&sheet=A%26B" the part after the marker is "A%26B", which unescapes to the key
        // "A&B". A target without the marker gives an empty name.
        var sheet = Uri.UnescapeDataString(target.Split("&sheet=").ElementAtOrDefault(1) ?? "");
        var found = target.Contains("/gviz/tq?tqx=out:json&sheet=", StringComparison.Ordinal) && _bodies.ContainsKey(sheet);
        // The body is encoded first because Content-Length counts bytes, and a Cyrillic letter
        // takes two in UTF-8.
        var body = Encoding.UTF8.GetBytes(found ? _bodies[sheet] : "no such sheet");
        var head = $"HTTP/1.1 {(found ? "200 OK" : "404 Not Found")}\r\nContent-Type: application/javascript; charset=utf-8\r\n" +
                   $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
    }
}
