/*
 * Checks that the JSON-lines SDK recovers from a file that ends in a partial line, working in a
 * temporary folder that is deleted after the test.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;
using LittleCity.Services.Analytics;
using Newtonsoft.Json.Linq;

namespace LittleCity.Game.Tests.Services.Analytics;

public sealed class JsonLinesAnalyticsSdkTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("littlecity-analytics-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_line_torn_by_a_full_disk_is_closed_before_the_next_one()
    {
        var log = new EngineLog();
        var data = new DataFolder(Path.Combine(_root, "data"), log);
        var sdk = new JsonLinesAnalyticsSdk(data, new ManualWallClock(), log);
        sdk.LogEvent("first");
        var path = data.Combine(JsonLinesAnalyticsSdk.FileName)!;
        File.AppendAllText(path, "{\"kind\":\"event\",\"na"); // the disk filled up in the middle of a line

        sdk.LogEvent("after");

        var lines = File.ReadAllLines(path);
        // The three lines are the first event, the torn fragment and the later event. Without a
        // line break written after the fragment, the later event would be glued to it and there
        // would be two. The fragment is not parsed below because it is incomplete JSON.
        Assert.Equal(3, lines.Length);
        Assert.Equal("first", (string)JObject.Parse(lines[0])["name"]!);
        Assert.Equal("after", (string)JObject.Parse(lines[2])["name"]!);
        Assert.Empty(log.Entries);
    }
}
