using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Hosting;

/// <summary>What a host needs to set up the engine's services.</summary>
public sealed record EngineOptions
{
    /// <summary>Folder of the packaged resources (the program's "resources" folder).</summary>
    public required string ResourcesRoot { get; init; }

    /// <summary>The app's private data folder; null resolves it from the environment.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether the data folder is created and tried for writing at start-up (hosts of tests skip it).</summary>
    public bool ProbeDataFolder { get; init; } = true;

    /// <summary>Sprites and glyphs are rasterised at this scale (1 or 2).</summary>
    public float GraphicScale { get; init; } = 2;

    /// <summary>Keeps rasterised sprites in the data folder's cache between runs (the shipped program; tests leave it off).</summary>
    public bool CacheRasterisedSprites { get; init; }

    /// <summary>
    /// Where the rasterised sprites are kept when <see cref="CacheRasterisedSprites"/> is on; null keeps them in the
    /// data folder (<see cref="EngineServices.RasterCacheFolder"/>). Tests, whose data folders are thrown away, share one.
    /// </summary>
    public string? RasterCacheFolder { get; init; }

    /// <summary>Whether files in the data folder are flushed to the disk as they are written (see <see cref="DataFolder.SyncsWrites"/>); tests of a throwaway folder turn it off.</summary>
    public bool SyncWrites { get; init; } = true;

    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;

    /// <summary>Opens links on the desktop; null uses the system's opener.</summary>
    public Action<string>? UrlLauncher { get; init; }

    /// <summary>Replaces the engine's HTTP client (tests: a loopback or fake client); null uses <c>HttpGetClient</c>.</summary>
    /// <remarks>A given client is not disposed with the services: its owner disposes it.</remarks>
    public IHttpClient? HttpClient { get; init; }

    /// <summary>Whether the system has a network up (tests: a fake); null asks the system's network interfaces.</summary>
    public Func<bool>? NetworkAvailable { get; init; }
}
