using System.Globalization;

namespace LittleCity.Ads.Ovra;

public sealed partial class OvraWebLoader
{
    /// <summary>Time-out of a text request, in seconds.</summary>
    public const int RequestTimeout = 15;

    /// <summary>Time-out of a bundle download, in seconds.</summary>
    public const int AssetBundleRequestTimeout = 300;

    /// <summary>Scheme, server label, configuration host, relative path.</summary>
    public const string RootFolderUrl = "{0}://{1}.{2}/quintar/{3}";

    /// <summary>The regional server of each raw language code (exact keys, letter case included).</summary>
    public static readonly IReadOnlyDictionary<string, ServerId> RegionsServer = new Dictionary<string, ServerId>(StringComparer.Ordinal)
    {
        ["ru"] = ServerId.Cis, ["uk"] = ServerId.Cis,
        ["tr"] = ServerId.Ar, ["ar"] = ServerId.Ar, ["fa-ir"] = ServerId.Ar,
        ["en"] = ServerId.Usa, ["es-mx"] = ServerId.Usa,
        ["pt-br"] = ServerId.La,
        ["fr"] = ServerId.Eu, ["es"] = ServerId.Eu, ["de"] = ServerId.Eu, ["pt"] = ServerId.Eu, ["it"] = ServerId.Eu, ["pl"] = ServerId.Eu,
        ["zh"] = ServerId.Id, ["zh-tw"] = ServerId.Id, ["ko"] = ServerId.Id, ["ja"] = ServerId.Id, ["vi"] = ServerId.Id,
        ["ms"] = ServerId.Id, ["hi"] = ServerId.Id, ["id"] = ServerId.Id, ["th"] = ServerId.Id,
    };

    /// <summary>
    /// The absolute address of <paramref name="url"/> on <paramref name="serverId"/> under <paramref name="serverRoot"/>
    /// ("https://example.com" gives "https://cdn.example.com/quintar/..."); none when the root is unusable.
    /// </summary>
    public static string? GetServerUrl(string url, ServerId serverId, string? serverRoot) =>
        TryParseRoot(serverRoot, out var scheme, out var host, out _)
            ? string.Format(CultureInfo.InvariantCulture, RootFolderUrl, scheme, serverId.ToString().ToLowerInvariant(), host, url)
            : null;

    /// <summary>
    /// Reads a server root: a host name (the server's label goes in front of it) with an optional port, over https, or
    /// over http when the host is "localhost" or below it (this machine); no path, query or user info.
    /// </summary>
    public static bool TryParseRoot(string? root, out string scheme, out string host, out string? problem)
    {
        scheme = host = "";
        problem = null;
        if (string.IsNullOrWhiteSpace(root))
        {
            problem = "no server is configured";
            return false;
        }
        var text = root.Contains("://", StringComparison.Ordinal) ? root : "https://" + root;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            problem = "it is not an http or https address";
        else if (uri.HostNameType != UriHostNameType.Dns)
            problem = "it must name a host, not an address (the server's label goes in front of the host)";
        else if (uri.AbsolutePath != "/" || uri.Query.Length > 0 || uri.UserInfo.Length > 0)
            problem = "it must be a bare host with an optional port";
        else if (uri.Scheme == "http" && !IsLoopbackName(uri.Host))
            problem = "plain http is only allowed for a server on this machine (localhost)";
        if (problem is not null) return false;
        scheme = uri!.Scheme;
        host = uri.IsDefaultPort ? uri.Host : $"{uri.Host}:{uri.Port.ToString(CultureInfo.InvariantCulture)}";
        return true;
    }

    private static bool IsLoopbackName(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase) || host.EndsWith(".localhost", StringComparison.OrdinalIgnoreCase);
}
