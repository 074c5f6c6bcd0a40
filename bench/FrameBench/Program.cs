/*
 * Fills one scene with tweened sprites on a headless host, warms it up, then times single host
 * steps and prints sorted percentiles with memory figures. The render hook and the scene builder
 * are both set before the first scene loads, and the tweens are added afterwards because they need
 * the objects that load created. One stopwatch runs through the whole measurement, and each sample
 * is the difference of two readings.
 */
using System.Diagnostics;
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

// Headless frame cost: 2,000 sprites moving under tweens, frame update plus draw-list submission.
// Prints figures only; it never fails on a time.
const int spriteCount = 2000;
const int warmupFrames = 120;
const int measuredFrames = 1200;

var host = new HeadlessHost(options: HeadlessHost.DefaultOptions(AppContext.BaseDirectory, graphicScale: 1));
var runtime = host.Runtime;
runtime.Services.Screen.Set(1280, 720);
var services = host.Services.Render;
var pictures = Enumerable.Range(0, 8).Select(i =>
{
    var image = new PixelImage(64, 64);
    image.Fill(new Color32((byte)(i * 30), 120, 200));
    return Sprite.FromImage($"bench/{i}", image);
}).ToArray();
runtime.Render = () => runtime.Services.Frame.Build();

runtime.Scenes.Register("Bench", scene =>
{
    var cam = scene.CreateObject("Camera");
    cam.LocalPosition = new Vector3(0, 0, -10);
    cam.AddComponent(new Camera { OrthographicSize = 3.6f });
    for (var i = 0; i < spriteCount; i++)
    {
        var obj = scene.CreateObject($"Sprite {i}");
        obj.LocalPosition = new Vector3(runtime.Random.Range(-6f, 6f), runtime.Random.Range(-3.4f, 3.4f), runtime.Random.Range(0f, 5f));
        // Eight pictures and four sorting orders repeat with the index, so sprite 13 gets picture
        // 5 and order 1.
        obj.AddComponent(new SpriteRenderer { Sprite = pictures[i % pictures.Length], SortingOrder = i % 4 });
    }
});
runtime.LoadFirstScene("Bench");
var tweens = runtime.Services.Tweens;
// Skips the first root, which relies on the camera being created before the sprites.
foreach (var obj in runtime.Scenes.Current!.Roots.Skip(1))
{
    var target = obj.LocalPosition + new Vector3(runtime.Random.Range(-1f, 1f), runtime.Random.Range(-1f, 1f), 0);
    // Endless loops keep both tweens of each sprite running through warm-up and measurement.
    obj.DoLocalMove(target, runtime.Random.Range(0.5f, 2f)).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
    obj.DoRotate(360, 3).SetLoops(-1, LoopType.Restart).SetEase(Ease.Linear);
}

host.RunFrames(warmupFrames);
// Collects the garbage of set-up and warm-up so that less of it is charged to the measured frames.
GC.Collect();
var samples = new double[measuredFrames];
var peak = 0L;
var clock = Stopwatch.StartNew();
for (var i = 0; i < measuredFrames; i++)
{
    var start = clock.Elapsed.TotalMilliseconds;
    host.Step();
    samples[i] = clock.Elapsed.TotalMilliseconds - start;
    // Reads the heap on every 60th frame, after that frame's sample is stored, so the reading is
    // not timed.
    if (i % 60 == 0) peak = Math.Max(peak, GC.GetTotalMemory(false));
}
Array.Sort(samples);
var commands = runtime.Services.Frame.LastFrame.CommandCount;
Console.WriteLine($"sprites: {spriteCount}, tweens: {tweens.ActiveCount}, quads per frame: {commands}");
// With 1200 sorted samples the median is index 600 and p99 is index 1188, leaving 11 slower frames
// above it.
Console.WriteLine($"frame cost (update + draw submission): median {samples[measuredFrames / 2]:0.000} ms, p99 {samples[(int)(measuredFrames * 0.99)]:0.000} ms");
Console.WriteLine($"peak managed memory: {peak / (1024.0 * 1024):0.0} MiB, process peak working set: {Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024):0.0} MiB");
Console.WriteLine("target: median under 2 ms");
