/*
 * Checks the component that fixes Arabic text in a list of labels when its object is enabled. Each
 * test builds labels through the fixture, adds the component to their root, and switches the root
 * off and on where a second enable is needed. The fixture's debug lines show what was logged.
 */
using LittleCity.Engine.Text;
using LittleCity.Framework.Extensions;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Localization;

public sealed class ArabicFixerLabelTests : IDisposable
{
    private readonly LocalizedViewFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Each_label_gets_its_own_text_fixed_once_right_to_left_and_aligned_right()
    {
        var (root, labels) = _fixture.ObjectWithLabels(2);
        labels[0].Text = "نعم";
        labels[1].Text = "<b>لا</b>";
        labels[1].Alignment = HorizontalTextAlignment.Left;

        var fixer = new ArabicFixerLabel();
        fixer.Labels.AddRange(labels);
        _fixture.Add(root, fixer);
        // The text after the first enable is kept, because fixing it again on the second enable
        // would reshape letters already in their joined forms.
        var once = labels[0].Text;
        root.SetActive(false);
        root.SetActive(true);

        Assert.True(fixer.AlreadyFixed);
        Assert.Equal("ﻧﻌﻢ", once);
        Assert.Equal(once, labels[0].Text);
        Assert.Equal("<b>\uFEFB</b>", labels[1].Text);
        Assert.All(labels, l => Assert.True(l.RightToLeft));
        // Left becomes Right, while the label whose alignment the test leaves alone reads Center.
        Assert.Equal([HorizontalTextAlignment.Center, HorizontalTextAlignment.Right], labels.Select(l => l.Alignment));
        Assert.Empty(_fixture.DebugLines);
    }

    [Fact]
    public void Without_labels_it_logs_in_red_and_tries_again_at_the_next_enable()
    {
        var (root, labels) = _fixture.ObjectWithLabels(1, "نعم");
        // Adding the component with an empty list already runs the check, so the log line is there
        // before the list is filled.
        var fixer = _fixture.Add(root, new ArabicFixerLabel());

        Assert.False(fixer.AlreadyFixed);
        Assert.Equal(["<color=#FF0000>ArabicFixerLabel: Labels is null</color>"], _fixture.DebugLines);

        fixer.Labels.Add(labels[0]);
        root.SetActive(false);
        root.SetActive(true);
        Assert.True(fixer.AlreadyFixed);
        Assert.Equal("نعم".FixArabicString(), labels[0].Text);
    }

    [Fact]
    public void A_text_whose_tag_brackets_do_not_match_is_shown_and_logged()
    {
        var (root, labels) = _fixture.ObjectWithLabels(1, "نعم <b");
        var fixer = new ArabicFixerLabel();
        fixer.Labels.Add(labels[0]);
        _fixture.Add(root, fixer);

        Assert.Equal("نعم <b".FixArabicString(), labels[0].Text);
        // One opening bracket without a closing one is only reported; the label still gets the
        // fixed text.
        Assert.Contains("Localization error: tags commas not equals", _fixture.DebugLines);
    }
}
