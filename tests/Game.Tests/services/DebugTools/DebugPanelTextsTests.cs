/*
 * Checks the strings the debug pages build, by calling their static formatting methods directly on
 * hand-made input, without booting an app. Both the log and the analytics text put the newest line
 * first and drop what is switched off; the tests pin down that order and what counts as switched
 * off.
 */
using System.Text.RegularExpressions;
using LittleCity.Services.Debug;
using LittleCity.Services.DebugTools;

namespace LittleCity.Game.Tests.Services.DebugTools;

/// <summary>The texts the panel forms: separators, the logs page and the analytics filter.</summary>
public sealed class DebugPanelTextsTests
{
    /// <summary>
    /// The title gets two spaces on each side and the hyphens fill what is left of 40: "Other"
    /// takes 9, leaving 31, split 15 before and 16 after. A title too long for the row gets no
    /// hyphens, and an empty one gets the bare row without tags.
    /// </summary>
    [Theory]
    [InlineData("", "----------------------------------------")]
    [InlineData("Other", "---------------<nobr>  Other  </nobr>----------------")]
    [InlineData("A title far longer than the forty characters of a row", "<nobr>  A title far longer than the forty characters of a row  </nobr>")]
    public void A_separator_sets_its_title_into_the_middle_of_forty_hyphens(string title, string expected) =>
        Assert.Equal(expected, DebugSeparatorLabel.Format(title));

    [Fact]
    public void The_logs_text_interleaves_switched_on_tags_by_time_newest_first_and_leaves_out_switched_off_ones()
    {
        var t0 = new DateTime(2026, 1, 1, 14, 3, 27);
        var game = Holder("GAME", true, (t0, "a"), (t0.AddSeconds(2), "c"));
        var ads = Holder("DEBUG_ADS", true, (t0.AddSeconds(1), "b"));
        // The latest message of all, so it would come first if the switched-off tag were not left
        // out.
        var off = Holder("FPS", false, (t0.AddSeconds(3), "hidden"));

        var text = LogsDebugModule.BuildText([game, ads, off]);

        var lines = text.Split('\n');
        // Picks the letter between x and y out of whatever formatting surrounds it. The fourth,
        // empty entry is what Split yields after the closing line break.
        Assert.Equal(["c", "b", "a", ""], lines.Select(l => Regex.Match(l, "x(.)y").Groups[1].Value));
        Assert.EndsWith("\n", text, StringComparison.Ordinal);
        Assert.Equal("", LogsDebugModule.BuildText([off]));
    }

    [Fact]
    public void The_analytics_filter_hides_exactly_the_lines_whose_only_switched_on_words_are_off()
    {
        string[] lines = ["[14:00:00]ANALYTICS: Funnels MainMenu_start", "[14:00:01]ANALYTICS: CR_ADS Interstitial", "[14:00:02]ANALYTICS: PROPERTY Funnels done"];
        var availability = AnalyticsDebugModule.AnalyticsTags.ToDictionary(w => w, _ => true);

        Assert.Equal(string.Join("\n", lines.Reverse()), AnalyticsDebugModule.BuildText(lines, availability));

        // The first line carries only Funnels and goes; the third also carries PROPERTY, which is
        // still on, and stays.
        availability["Funnels"] = false;
        Assert.Equal(lines[2] + "\n" + lines[1], AnalyticsDebugModule.BuildText(lines, availability));

        foreach (var word in availability.Keys) availability[word] = false;
        Assert.Equal("", AnalyticsDebugModule.BuildText(lines, availability));
    }

    /// <summary>
    /// Wraps each text in x and y so that a test can find it again inside the formatted line.
    /// </summary>
    private static LogTagHolder Holder(string tag, bool enabled, params (DateTime Time, string Text)[] messages)
    {
        var holder = new LogTagHolder(tag, enabled);
        foreach (var (time, text) in messages) holder.Add(new LogMessage(time, tag, $"x{text}y", LogColor.Black));
        return holder;
    }
}
