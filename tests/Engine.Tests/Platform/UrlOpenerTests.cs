/*
 * Checks which links UrlOpener passes on and how it reports the others. The launcher is a delegate
 * given to the constructor, here a list's Add, so no browser starts. A link is opened only if it
 * passes the checks and the launcher returns; a refusal is logged as a warning and a failed launch
 * as an error.
 */
using System.ComponentModel;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Tests.Platform;

public sealed class UrlOpenerTests
{
    private readonly EngineLog _log = new();
    private readonly List<string> _launched = [];

    [Theory]
    [InlineData("https://example.org/help", "https://example.org/help")]
    [InlineData("HTTP://Example.ORG", "http://example.org/")]
    [InlineData("https://example.org/a%20b?q=1#top", "https://example.org/a%20b?q=1#top")]
    [InlineData("mailto:parents@example.org?subject=Hello", "mailto:parents@example.org?subject=Hello")]
    [InlineData("market://details?id=org.example.city", "market://details?id=org.example.city")]
    [InlineData("itms-apps://itunes.apple.com/app/id123", "itms-apps://itunes.apple.com/app/id123")]
    public void Opens_allowed_links_through_the_launcher(string url, string expected)
    {
        var opener = new UrlOpener(_log, _launched.Add);

        Assert.True(opener.Open(url));
        Assert.Equal([expected], _launched);
        Assert.Equal([expected], opener.Opened);
    }

    /// <summary>
    /// An allowed scheme is not enough: the https rows fail for shell characters and spaces, a line
    /// break, or a missing host. Text without a scheme is refused, not completed to a web address.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("data:text/html,<script>alert(1)</script>")]
    [InlineData("ftp://example.org/x")]
    [InlineData("intent://scan/#Intent;scheme=zxing;end")]
    [InlineData("www.example.org")]
    [InlineData("../help.html")]
    [InlineData("rm -rf ~; xdg-open https://example.org")]
    [InlineData("https://example.org/$(reboot)`id` | sh")]
    [InlineData("https://example.org/\nsecond line")]
    [InlineData("https:///no-host")]
    public void Refuses_and_logs_everything_else(string url)
    {
        var opener = new UrlOpener(_log, _launched.Add);

        Assert.False(opener.Open(url));
        Assert.Empty(_launched);
        Assert.Empty(opener.Opened);
        Assert.True(_log.Contains("refused a link", LogLevel.Warning));
    }

    [Fact]
    public void A_launcher_that_fails_is_logged_and_reported()
    {
        // Acts like a system without the launcher program. Open must turn the exception into
        // false, and the link must not count as opened.
        var opener = new UrlOpener(_log, _ => throw new Win32Exception(2, "xdg-open not found"));

        Assert.False(opener.Open("https://example.org"));
        Assert.Empty(opener.Opened);
        Assert.True(_log.Contains("could not open", LogLevel.Error));
    }
}
