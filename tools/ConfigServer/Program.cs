/*
 * Runs the configuration server from the command line: reads the options, starts the server, sets
 * the fault rules, then prints new requests until Ctrl+C or the server's own stop signal ends the
 * loop. An unknown option returns 2 before any server is started.
 */
using LittleCity.Tools.ConfigServer;

// The request log is printed on real time, a quarter of a second at a time.
#pragma warning disable RS0030

// dotnet run --project tools/ConfigServer -- [--content DIR] [--port N] [--fault server:path=fault]...
var content = Path.Combine(AppContext.BaseDirectory, "content");
var port = 5055;
var rules = new List<string>();
for (var i = 0; i < args.Length; i++)
{
    // Moves the loop's own index, so the value is not read as an option next.
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    switch (args[i])
    {
        case "--content": content = Next(); break;
        case "--port": port = int.Parse(Next(), System.Globalization.CultureInfo.InvariantCulture); break;
        case "--fault": rules.Add(Next()); break;
        default:
            Console.Error.WriteLine("Use: [--content DIR] [--port N] [--fault server:path=fault]...");
            return 2;
    }
}
await using var server = await ConfigServerHost.StartAsync(content, port);
foreach (var rule in rules) server.Faults.Set(rule);
Console.WriteLine($"Serving {Path.GetFullPath(content)} on 127.0.0.1:{server.Port}; start the game with --config-server {server.ServerRoot}");
Console.WriteLine("Press Ctrl+C to stop.");
var stop = new TaskCompletionSource();
Console.CancelKeyPress += (_, e) =>
{
    // Keeps the process alive, so the loop can end and the server be disposed.
    e.Cancel = true;
    stop.TrySetResult();
};
// Index of the first request not yet printed.
var printed = 0;
while (!stop.Task.IsCompleted && !server.Stopping.IsCancellationRequested)
{
    await Task.WhenAny(stop.Task, Task.Delay(250));
    var requests = server.Requests;
    for (; printed < requests.Count; printed++) Console.WriteLine(requests[printed]);
}
return 0;
