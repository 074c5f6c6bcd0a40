using System.Globalization;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Session;

/// <summary>The app's outside links: its store page, the maker's store page and the maker's two policy pages.</summary>
/// <remarks>The identifiers and addresses are settings of the build.</remarks>
public static class ServicesIds
{
    /// <summary>The app's application identifier in the store.</summary>
    public const string ApplicationIdentifier = "com.littlecitybuilders.game";

    /// <summary>The maker's name in the store.</summary>
    public const string PublisherName = "Little City Builders";

    /// <summary>The maker's web site, in front of the policy pages' paths.</summary>
    public const string MakerSiteUrl = "https://littlecitybuilders.example";

    public const string TermOfUseUrl = MakerSiteUrl + "/terms-of-use.html";

    public const string PrivacyPolicyUrl = MakerSiteUrl + "/privacy-policy.html";

    private const string StoreDetailsUrl = "market://details?id={0}";

    private static string? _votingUrl;

    /// <summary>The app's store page, built on first use.</summary>
    public static string VotingURL =>
        _votingUrl ??= string.Format(CultureInfo.InvariantCulture, StoreDetailsUrl, Uri.EscapeDataString(ApplicationIdentifier));

    /// <summary>The store's page of every app of the maker.</summary>
    public static string PublucherURL => "market://search?q=pub:" + Uri.EscapeDataString(PublisherName);
}
