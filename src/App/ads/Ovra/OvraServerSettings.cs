using LittleCity.Framework.Build;

namespace LittleCity.Ads.Ovra;

/// <summary>Where the configuration server is, and how long and how much the web loader waits for and takes.</summary>
public sealed record OvraServerSettings
{
    /// <summary>The server root: "https://host[:port]", or "http://" for a loopback host only; empty: no server.</summary>
    public string ServerRoot { get; init; } = BuildSettings.ConfigurationServer;

    /// <summary>Time-out of a text request, in seconds of wall-clock time.</summary>
    public double TextTimeoutSeconds { get; init; } = OvraWebLoader.RequestTimeout;

    /// <summary>Time-out of a bundle download, in seconds of wall-clock time.</summary>
    public double BundleTimeoutSeconds { get; init; } = OvraWebLoader.AssetBundleRequestTimeout;

    /// <summary>Largest text answer taken; a longer one counts as a failure of that server.</summary>
    public int MaxTextBytes { get; init; } = 1024 * 1024;

    /// <summary>Largest bundle taken; a longer one counts as a failure of that server.</summary>
    public int MaxBundleBytes { get; init; } = 16 * 1024 * 1024;
}
