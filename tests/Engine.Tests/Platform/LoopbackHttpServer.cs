/*
 * Answers fixed HTTP responses over a plain TCP socket, so client tests need no outside network.
 * The constructor is listening before it returns, then AcceptLoop hands each connection to a Serve
 * task of its own, so a hanging "/slow" does not hold up others. Dispose cancels the shared _stop
 * token, which ends the accept loop and a waiting "/slow".
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LittleCity.Engine.Tests.Platform;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 for client tests: "/hello" answers 200, "/slow" never answers,
/// everything else 404. One request per connection.
/// </summary>
internal sealed class LoopbackHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;

    public LoopbackHttpServer()
    {
        // Must come before the port is read: the listener asks for port 0, and the real number is
        // known only once it is bound.
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _loop = Task.Run(AcceptLoop);
    }

    public int Port { get; }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        try
        {
            // Bounded, so a stuck loop cannot hang the test run. Wait wraps a failure of the loop
            // in AggregateException, which is dropped here.
            _loop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                // Cancelling the token or stopping the listener can show up as different
                // exceptions depending on timing; each of these means a normal end.
                return;
            }
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var path = await ReadRequestPath(stream);
                if (path == "/slow")
                {
                    await Task.Delay(Timeout.Infinite, _stop.Token);
                    return;
                }
                var (status, body) = path == "/hello" ? ("200 OK", "Hello, city!") : ("404 Not Found", "no such page");
                var bytes = Encoding.UTF8.GetBytes(body);
                // Content-Length must count encoded bytes, not characters, or the client would
                // wait for more or cut the body short.
                var head = $"HTTP/1.1 {status}\r\nContent-Type: text/plain; charset=utf-8\r\n" +
                           $"Content-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
                await stream.WriteAsync(bytes, _stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException)
            {
            }
        }
    }

    private static async Task<string> ReadRequestPath(NetworkStream stream)
    {
        var received = new StringBuilder();
        var buffer = new byte[1024];
        // A request can arrive in several pieces, so reading goes on to the blank line that ends
        // the headers. A read of zero means that the client closed early.
        while (!received.ToString().Contains("\r\n\r\n"))
        {
            var read = await stream.ReadAsync(buffer);
            if (read == 0) break;
            received.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        // "GET /hello HTTP/1.1" splits into three parts and the second is the path, query
        // included. An empty request gives "", which is answered with 404.
        var requestLine = received.ToString().Split("\r\n")[0].Split(' ');
        return requestLine.Length > 1 ? requestLine[1] : "";
    }
}
