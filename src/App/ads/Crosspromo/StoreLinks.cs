namespace LittleCity.Ads.Crosspromo;

/// <summary>
/// Store links as a desktop can open them: a <c>market://</c> link has no handler there, so it becomes the store's
/// web page; every other link is left as it is (the URL opener still checks it).
/// </summary>
/// <remarks>
/// <c>market://details?id=X</c> → <c>https://play.google.com/store/apps/details?id=X</c>;
/// <c>market://search?q=Q</c> → <c>https://play.google.com/store/search?q=Q</c>;
/// <c>market://dev?id=D</c> → <c>https://play.google.com/store/apps/dev?id=D</c>; any other <c>market://</c> link is refused (none).
/// </remarks>
public static class StoreLinks
{
    public const string StoreWebRoot = "https://play.google.com/store/";

    /// <summary>The link to open on this desktop; none for a store link of an unknown kind.</summary>
    public static string? ForDesktop(string? url)
    {
        if (string.IsNullOrEmpty(url) || !url.StartsWith("market://", StringComparison.OrdinalIgnoreCase)) return url;
        var rest = url["market://".Length..];
        var query = rest.IndexOf('?');
        var kind = query < 0 ? rest : rest[..query];
        var tail = query < 0 ? "" : rest[query..];
        return kind.ToLowerInvariant() switch
        {
            "details" => StoreWebRoot + "apps/details" + tail,
            "search" => StoreWebRoot + "search" + tail,
            "dev" => StoreWebRoot + "apps/dev" + tail,
            _ => null,
        };
    }
}
