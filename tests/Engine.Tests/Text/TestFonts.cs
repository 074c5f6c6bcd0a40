using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Tests.Graphics;
using LittleCity.Engine.Text;

namespace LittleCity.Engine.Tests.Text;

/// <summary>DejaVu Sans first, then a CJK sample font, with a log of their own.</summary>
internal sealed class TestFonts : IDisposable
{
    public TestFonts()
    {
        Sans = Load("DejaVuSans.ttf");
        Cjk = Load("DroidSansFallback-CjkSample.ttf");
        Chain = new FontChain([Sans, Cjk], Log);
    }

    public EngineLog Log { get; } = new();

    public FontFace Sans { get; }

    public FontFace Cjk { get; }

    public FontChain Chain { get; }

    /// <summary>Loads a font from Fixtures/Fonts; the caller disposes it.</summary>
    public FontFace Load(string file) =>
        FontFace.Load(Fixture.PathOf("Fonts", file), Log) ?? throw new InvalidOperationException($"Fixture font {file} is missing.");

    public TextLayoutSettings Settings(float size = 20) => new() { Fonts = Chain, FontSize = size };

    /// <summary>Sum of DejaVu Sans advances, character by character.</summary>
    public float SansWidth(string text, float size) =>
        text.Sum(c => Sans.GetAdvance(Sans.GetGlyphId(c), size));

    public void Dispose()
    {
        Sans.Dispose();
        Cjk.Dispose();
    }
}
