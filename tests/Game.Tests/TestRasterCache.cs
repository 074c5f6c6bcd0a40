using System.Security.Cryptography;
using System.Text;
using LittleCity.Engine.Graphics;

namespace LittleCity.Game.Tests;

/// <summary>
/// One raster cache for the app fixtures of this test build, beside the test assembly, so each picture is rasterised
/// once and not again for every test and every run. The cache's keys are the SVG's bytes and the scale; what draws
/// the pixels is this build's engine and Skia, so the folder is named after those builds, and folders of earlier
/// builds are removed.
/// </summary>
internal static class TestRasterCache
{
    private const string Prefix = "raster-cache-";

    private static readonly Lazy<string> Shared = new(Prepare);

    public static string Folder => Shared.Value;

    private static string Prepare()
    {
        var builds = string.Join("\n", new[] { typeof(SvgRasterizer), typeof(SkiaSharp.SKBitmap), typeof(Svg.Skia.SKSvg) }
            .Select(t => $"{t.Assembly.GetName().Name} {t.Assembly.ManifestModule.ModuleVersionId}"));
        var name = Prefix + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(builds)))[..16];
        foreach (var old in Directory.EnumerateDirectories(AppContext.BaseDirectory, Prefix + "*"))
            if (Path.GetFileName(old) != name) TryDelete(old);
        return Path.Combine(AppContext.BaseDirectory, name);
    }

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
