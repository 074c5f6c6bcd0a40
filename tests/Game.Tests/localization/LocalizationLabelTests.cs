/*
 * Tests the label components that write localized text into the labels they are given. Each test
 * fills a component with a key and labels, adds it to a scene object, and checks what the labels
 * show at once and after LocalizationChange. The view fixture, which starts in English, supplies
 * the localization service, the scene host and the container. Beyond plain text, the tests cover
 * Arabic shaping and alignment, font sizes per language, font choice, and the variants that add
 * sprites, per-character styling or animated dots.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Text;
using LittleCity.Framework.Extensions;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Localization;

public sealed class LocalizationLabelTests : IDisposable
{
    private readonly LocalizedViewFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The key and labels are set before the component joins the object, because it writes its
    /// first text when it is added. Callers can therefore check the labels straight after this
    /// returns.
    /// </summary>
    private (LocalizationLabel Component, List<Label> Labels) Localized(LocalizationLabel component, int labels = 2, string key = LocalizedViewFixture.Key)
    {
        var (root, list) = _fixture.ObjectWithLabels(labels);
        component.Key = key;
        component.Labels.AddRange(list);
        _fixture.Add(root, component);
        return (component, list);
    }

    [Fact]
    public void The_labels_follow_every_language_change_and_Arabic_is_fixed_and_drawn_right_to_left()
    {
        var (_, labels) = Localized(new LocalizationLabel());
        Assert.All(labels, l => Assert.Equal("Hello", l.Text));

        _fixture.Localization.LocalizationChange("ar", true);
        // The expected text uses Arabic presentation forms, where each letter already has its
        // joined shape. The direction is a separate setting on the label, and it must be switched
        // off again for German.
        Assert.All(labels, l => Assert.Equal("\uFEE3\uFEAE\uFEA3\uFE92\uFE8E", l.Text));
        Assert.All(labels, l => Assert.True(l.RightToLeft));

        _fixture.Localization.LocalizationChange("de", true);
        Assert.All(labels, l => Assert.Equal("Hallo", l.Text));
        Assert.All(labels, l => Assert.False(l.RightToLeft));
    }

    [Fact]
    public void A_label_disabled_during_a_change_misses_it_and_catches_up_when_enabled()
    {
        var (component, labels) = Localized(new LocalizationLabel());
        // An inactive component does not react to the change, so its label still reads "Hello".
        // Activating it refreshes the text without another change event.
        component.SceneObject.SetActive(false);

        _fixture.Localization.LocalizationChange("de", true);
        Assert.Equal("Hello", labels[0].Text);

        component.SceneObject.SetActive(true);
        Assert.Equal("Hallo", labels[0].Text);
    }

    /// <summary>
    /// With the option on, a side-aligned label goes right in Arabic whichever side it was designed
    /// for, and a right-aligned one goes left in English. Centred text stays centred in Arabic.
    /// </summary>
    [Theory]
    [InlineData(HorizontalTextAlignment.Right, "en", HorizontalTextAlignment.Left)]
    [InlineData(HorizontalTextAlignment.Right, "ar", HorizontalTextAlignment.Right)]
    [InlineData(HorizontalTextAlignment.Left, "ar", HorizontalTextAlignment.Right)]
    [InlineData(HorizontalTextAlignment.Center, "ar", HorizontalTextAlignment.Center)]
    public void Arabic_alignment_mirrors_left_and_right_and_keeps_centred(HorizontalTextAlignment designed, string code, HorizontalTextAlignment shown)
    {
        var component = new LocalizationLabel { IsArabicAlligment = true };
        var (root, labels) = _fixture.ObjectWithLabels(1);
        labels[0].Alignment = designed;
        component.Labels.AddRange(labels);
        // The language is set before the component is added, so this checks the alignment given on
        // the first refresh and not one caused by a change event.
        _fixture.Localization.LocalizationChange(code, true);
        _fixture.Add(root, component);

        Assert.Equal(shown, labels[0].Alignment);
    }

    [Fact]
    public void A_size_row_applies_only_in_its_language_and_others_get_the_size_at_creation()
    {
        var component = new LocalizationLabel();
        component.CustomParams.Add(new CustomLabelParams("ar", 30));
        var (root, labels) = _fixture.ObjectWithLabels(2);
        labels[0].FontSize = 64;
        labels[1].FontSize = 20;
        component.Labels.AddRange(labels);
        _fixture.Add(root, component);
        // The size at creation is that of the first label, applied to all: 64 replaces the second
        // label's 20. The same 64 returns when the language leaves the "ar" row's 30.
        Assert.All(labels, l => Assert.Equal(64, l.FontSize));

        _fixture.Localization.LocalizationChange("ar", true);
        Assert.All(labels, l => Assert.Equal(30, l.FontSize));

        _fixture.Localization.LocalizationChange("de", true);
        Assert.All(labels, l => Assert.Equal(64, l.FontSize));
    }

    [Fact]
    public void Unbalanced_tag_brackets_in_Arabic_are_shown_and_logged()
    {
        _fixture.Localization.LocalizationChange("ar", true);
        var (_, labels) = Localized(new LocalizationLabel(), key: "Test.Tagged");
        Assert.Equal("<b>\uFEE7\uFECC\uFEE2</b>", labels[0].Text);
        // This check must run before the broken text is shown, since the message would then stay
        // in the debug lines.
        Assert.DoesNotContain("Localization error: tags commas not equals", _fixture.DebugLines);

        // The broken text has an opening bracket but no closing one. The mismatch is only logged,
        // and the whole string, tag remains included, is still shaped and shown.
        var (_, broken) = Localized(new LocalizationLabel(), key: "Test.Broken");
        Assert.Equal("نعم <b".FixArabicString(), broken[0].Text);
        Assert.Contains("Localization error: tags commas not equals", _fixture.DebugLines);
    }

    [Fact]
    public void With_a_font_chooser_every_label_gets_the_language_font_except_the_logo_font()
    {
        var root = Directory.CreateTempSubdirectory("littlecity-fonts-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "Fonts"));
            File.Copy(Path.Combine(LanguageFixture.ShippedRoot, "Fonts", "DejaVuSans-Bold.ttf"), Path.Combine(root, "Fonts", "MainFont SDF.ttf"));
            var log = new EngineLog();
            var holder = new FontsHolder(_fixture.Localization, log, new ResourceStore(root, log));
            // The holder is bound before the component is added, so that the component can find it
            // in the container.
            _fixture.Container.Bind<FontsHolder>().FromInstance(holder);

            var component = new LocalizationLabel();
            var (obj, labels) = _fixture.ObjectWithLabels(2);
            labels[1].FontName = "LogoFont SDF";
            component.Labels.AddRange(labels);
            _fixture.Add(obj, component);
            _fixture.Localization.LocalizationChange("ar", true);

            Assert.NotNull(labels[0].Fonts);
            Assert.Same(holder.GetCurrentFont(), labels[0].Fonts);
            Assert.Null(labels[1].Fonts);
            // One load serves both the first refresh and the switch to Arabic, as the font is kept
            // after it is read.
            Assert.Equal(1, holder.LoadCount);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// A name made only of blanks counts as no sprite and also adds no separating space, so the
    /// last case gives exactly "Hello".
    /// </summary>
    [Theory]
    [InlineData("star", "", "<sprite name=\"star\"> Hello")]
    [InlineData("  ", "coin", "Hello <sprite name=\"coin\">")]
    [InlineData(" ", "", "Hello")]
    public void Border_sprites_wrap_the_text_and_blank_names_add_nothing(string left, string right, string expected)
    {
        var (_, labels) = Localized(new LocalizationLabelWithBorderSprites { LeftSymbol = left, RightSymbol = right });
        Assert.All(labels, l => Assert.Equal(expected, l.Text));
    }

    [Fact]
    public void A_stairs_pattern_decorates_each_character_in_turn_and_keeps_blanks()
    {
        var pattern = new List<CharacterInfo>
        {
            new() { Color = new(1, 0, 0, 0.5f), VerticalOffset = 0.5f },
            new() { Color = new(0, 1, 1, 1), VerticalOffset = -2 },
        };

        // The blank is copied without tags and does not use up a pattern entry: B takes the second
        // entry, where counting the blank would have brought it back to the first. The colour's
        // alpha of 0.5 is left out of the tag.
        Assert.Equal("<voffset=0.5><color=#FF0000>A</color></voffset> <voffset=-2><color=#00FFFF>B</color></voffset>",
            StairsLocalizationLabel.Decorate("A B", pattern));
        // The pattern has two entries, so the third character starts it again with the first.
        Assert.Equal("<voffset=0.5><color=#FF0000>A</color></voffset><voffset=-2><color=#00FFFF>B</color></voffset><voffset=0.5><color=#FF0000>C</color></voffset>",
            StairsLocalizationLabel.Decorate("ABC", pattern));

        var stairs = new StairsLocalizationLabel();
        stairs.TitlePattern.AddRange(pattern);
        var (_, labels) = Localized(stairs);
        Assert.All(labels, l => Assert.Equal(StairsLocalizationLabel.Decorate("Hello", pattern), l.Text));
    }

    [Fact]
    public void The_line_ending_appears_dot_by_dot_and_starts_again_and_restarts_on_a_change()
    {
        var (_, labels) = Localized(new LocalizationLabelWithEndLineAnimation());
        Assert.All(labels, l => Assert.Equal("Hello...", l.Text));

        // "Hello..." has 8 characters, 5 of them before the dots. Each half second shows one more,
        // and after 8 the count returns to 5. Reading before each advance captures the starting
        // state too.
        var counts = new List<int>();
        for (var step = 0; step < 5; step++)
        {
            counts.Add(labels[1].MaxVisibleCharacters);
            _fixture.Host.Advance(0.5);
        }
        Assert.Equal([5, 6, 7, 8, 5], counts);

        // The extra half second leaves the animation partway through the dots, so the 5 seen after
        // the change comes from a restart and not from the normal cycle.
        _fixture.Host.Advance(0.5);
        _fixture.Localization.LocalizationChange("de", true);
        Assert.Equal("Hallo...", labels[0].Text);
        Assert.Equal(5, labels[0].MaxVisibleCharacters);
    }
}
