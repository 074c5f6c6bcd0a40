/*
 * Checks the feedback mail from its parts to the opened link. The link builder is tested as a
 * static method, while the subject and body come from the controller of an app booted afresh for
 * each test. The last test follows a mail through the gate to the list of opened links.
 */
using LittleCity.Framework.Scenes;
using LittleCity.Services.Feedback;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>The feedback mail: its link text, subject and body, opened through the link opener behind the gate.</summary>
public sealed class FeedbackMailTests : IDisposable
{
    private readonly AppFixture _app = new AppFixture().Boot(nameof(LevelId.MainMenu));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_mail_link_writes_every_blank_as_percent_20_and_escapes_the_rest()
    {
        var link = FeedbackController.GetMailLink("support-qt1@littlecitybuilders.example",
            "Little City Builders 1.0.0 | Rating | EN", "I like it+more\nok & bye?");

        // A literal plus must become %2B, since some mail programs read a bare plus as a blank.
        Assert.Equal("mailto:support-qt1@littlecitybuilders.example?subject=Little%20City%20Builders%201.0.0%20%7C%20Rating%20%7C%20EN"
            + "&body=I%20like%20it%2Bmore%0Aok%20%26%20bye%3F", link);
    }

    [Fact]
    public void Subject_and_body_carry_the_app_version_language_device_and_local_time()
    {
        var feedback = _app.App.Resolve<FeedbackController>()!;
        // A made-up zone without daylight saving keeps local time at UTC plus two hours on any
        // date and any machine.
        feedback.LocalZone = TimeZoneInfo.CreateCustomTimeZone("plus2", TimeSpan.FromHours(2), "plus2", "plus2");
        var local = _app.Host.Wall.UtcNow.AddHours(2);

        Assert.Equal("Little City Builders 1.0.0 | Rating | EN", feedback.GetRateFeedbackSubject());
        Assert.Equal("Little City Builders 1.0.0 | Feedback | EN", feedback.GetFeedbackSubject());
        var body = feedback.GetFeedbackBody("Hi");
        Assert.StartsWith("Hi\n", body, StringComparison.Ordinal);
        Assert.Contains("Time: " + local.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture) + " (UTC+02)", body, StringComparison.Ordinal);
        Assert.Contains("Language: EN", body, StringComparison.Ordinal);
        // The network line is written even when it has no value, as here, where the fixture boots
        // without Online().
        Assert.Contains("Network: \n", body, StringComparison.Ordinal);
    }

    [Fact]
    public void Opening_a_mail_logs_its_subject_and_hands_the_link_to_the_opener_after_the_gate()
    {
        var feedback = _app.App.Resolve<FeedbackController>()!;
        var gatePassed = false;

        feedback.OpenMailTemplate("support@littlecitybuilders.example", "A b", "c", () => gatePassed = true);

        // No frame is run after the call, so the gate's callback and the opening both happen
        // before OpenMailTemplate returns.
        Assert.True(gatePassed);
        Assert.Equal(["mailto:support@littlecitybuilders.example?subject=A%20b&body=c"], _app.OpenedUrls);
    }
}
