/*
 * Checks which font a language asks for, which label fonts may be replaced, and how the loaded
 * font is cached. Each test has its own temporary resource folder and log, and Holder builds the
 * object under test over them, with or without a font file. LoadCount and the log's warnings tell
 * a cached answer from a new lookup.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Resources;
using LittleCity.Localization;
using LittleCity.Tools.Framework;

namespace LittleCity.Game.Tests.Localization;

public sealed class FontsHolderTests : IDisposable
{
    private readonly LocalizedViewFixture _fixture = new();
    private readonly string _root = Directory.CreateTempSubdirectory("littlecity-fonts-").FullName;
    private readonly EngineLog _log = new();

    public void Dispose()
    {
        _fixture.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// With a file, a shipped font is copied under the default font's name, so the lookup by name
    /// succeeds; without one, the resource folder stays empty and loading must fail.
    /// </summary>
    private FontsHolder Holder(bool withFontFile)
    {
        if (withFontFile)
        {
            Directory.CreateDirectory(Path.Combine(_root, "Fonts"));
            File.Copy(Path.Combine(LanguageFixture.ShippedRoot, "Fonts", "DejaVuSans-Bold.ttf"),
                Path.Combine(_root, "Fonts", FontsHolderData.DefaultFont + ".ttf"));
        }
        return new FontsHolder(_fixture.Localization, _log, new ResourceStore(_root, _log));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    [InlineData("hi")]
    [InlineData("zz")]
    public void Every_language_gets_the_main_font(string code) =>
        Assert.Equal("MainFont SDF", Holder(false).GetDemandFontId(code));

    /// <summary>
    /// The comparison is exact: the logo font's name in lower case counts as another font, and so
    /// does null.
    /// </summary>
    [Theory]
    [InlineData("LogoFont SDF", false)]
    [InlineData("MainFont SDF", true)]
    [InlineData(null, true)]
    [InlineData("logofont sdf", true)]
    public void Only_the_logo_font_is_never_replaced(string? font, bool replaced) =>
        Assert.Equal(replaced, Holder(false).NeedToCustomFont(font));

    [Fact]
    public void The_font_is_loaded_once_while_the_language_keeps_it_and_falls_back_to_the_default_chain()
    {
        var holder = Holder(true);

        var first = holder.GetCurrentFont();
        // Arabic asks for the same font id as the language before it, so the switch must hand back
        // the same instance without a second load.
        _fixture.Localization.LocalizationChange("ar", true);
        var second = holder.GetCurrentFont();

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.Equal(1, holder.LoadCount);
        // U+FEFB is the joined lam-alef that Arabic fixing writes, so the primary font must be
        // able to draw it.
        Assert.True(first.Primary.HasGlyph('\uFEFB'));
    }

    [Fact]
    public void A_missing_font_gives_none_with_one_warning_and_is_not_looked_for_again()
    {
        var holder = Holder(false);

        Assert.Null(holder.GetCurrentFont());
        Assert.Null(holder.GetCurrentFont());
        // The failed lookup counts as one load and its null result is remembered, which is why the
        // second call adds no warning.
        Assert.Equal(1, holder.LoadCount);
        Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("MainFont SDF", StringComparison.Ordinal));
    }
}
