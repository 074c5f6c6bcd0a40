namespace LittleCity.Ads.Crosspromo.Loaders;

/// <summary>One promotion file: its path on the configuration server and its path in the cache folder.</summary>
/// <param name="attempt">How many downloads of this file failed before this one (0 for the first).</param>
public sealed class ResourceLoadOperation(string url, string savePath, int attempt = 0) : AbstractLoadOperation
{
    public string Url { get; } = url;

    public string SavePath { get; } = savePath;

    public int Attempt { get; } = attempt;

    /// <summary>The same file, once more after a failed download.</summary>
    public ResourceLoadOperation Retry() => new(Url, SavePath, Attempt + 1);
}
