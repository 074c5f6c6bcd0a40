/*
 * Checks where a label finds the mapper that turns its text into glyph runs: the one in the shared
 * render services, or its own if it has one. A recording mapper passes the work on to
 * CodePointMapper, so layouts are real while the requested texts are noted. A last test checks
 * that a loaded font returns its file's bytes unchanged.
 */
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Text;

namespace LittleCity.Engine.Tests.Rendering;

public sealed class LabelMapperTests
{
    private static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "Fixtures");

    /// <summary>Maps like <see cref="CodePointMapper"/> and remembers the texts it was asked for.</summary>
    private sealed class RecordingMapper : IGlyphRunMapper
    {
        public List<string> Texts { get; } = [];

        public IReadOnlyList<GlyphRun> Map(string text, int start, int length, FontChain fonts, float fontSize, bool rightToLeft)
        {
            // Notes just the requested range, so the lists show what was mapped rather than the
            // whole string passed in.
            Texts.Add(text.Substring(start, length));
            return CodePointMapper.Instance.Map(text, start, length, fonts, fontSize, rightToLeft);
        }
    }

    [Fact]
    public void A_label_uses_the_services_mapper_unless_it_has_its_own()
    {
        var host = new HeadlessHost(options: HeadlessHost.DefaultOptions(Fixtures, graphicScale: 1));
        var services = host.Services.Render;
        services.LoadFonts("default", Fixtures, "Fonts/DejaVuSans.ttf");
        Assert.Same(CodePointMapper.Instance, services.GlyphMapper);
        var shared = new RecordingMapper();
        services.GlyphMapper = shared;

        var label = host.Runtime.CreateObject("Text").AddComponent(new Label { Text = "shared" });
        // The layout is read before the recorded texts are checked, so that the text has been
        // mapped by then.
        Assert.NotNull(label.Layout);
        Assert.Equal(["shared"], shared.Texts);

        var own = new RecordingMapper();
        label.Mapper = own;
        label.Text = "own";
        Assert.NotNull(label.Layout);
        Assert.Equal(["own"], own.Texts);
        // The shared mapper's list has not grown, so the second layout went to the label's own
        // mapper alone.
        Assert.Equal(["shared"], shared.Texts);
    }

    [Fact]
    public void A_font_gives_back_the_bytes_of_its_file()
    {
        var path = Path.Combine(Fixtures, "Fonts", "DejaVuSans.ttf");
        using var font = FontFace.Load(path, new Diagnostics.EngineLog())!;
        Assert.Equal(File.ReadAllBytes(path), font.ReadFontData());
    }
}
