/*
 * Checks the quick reading of an SVG's size from its root tag against written examples and against
 * what the rasteriser makes of the game's own pictures. The two have to agree, because a sprite
 * gets its size before it is drawn.
 */
using System.Numerics;
using System.Text;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Tests.Graphics;

public sealed class SvgDocumentSizeTests
{
    /// <summary>
    /// The size is the third and fourth number, separated by commas or spaces: "-5,-5, 12.5 7.25"
    /// gives 12.5 x 7.25 whatever the origin or width attribute. No size is given for a zero side,
    /// a missing number, another root, an unclosed tag or a DOCTYPE.
    /// </summary>
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 320 240"><rect/></svg>""", 320f, 240f)]
    [InlineData("""<?xml version="1.0"?><!-- art --><svg viewBox="-5,-5, 12.5 7.25" width="99"/>""", 12.5f, 7.25f)]
    [InlineData("""<svg width="40" height="40"><rect/></svg>""", null, null)]
    [InlineData("""<svg viewBox="0 0 0 10"/>""", null, null)]
    [InlineData("""<svg viewBox="0 0 ten 10"/>""", null, null)]
    [InlineData("""<svg viewBox="0 0 10"/>""", null, null)]
    [InlineData("""<g viewBox="0 0 10 10"/>""", null, null)]
    [InlineData("""<svg viewBox="0 0 10 10" """, null, null)]
    [InlineData("""<!DOCTYPE svg [<!ENTITY a "aaaa">]><svg viewBox="0 0 10 10">&a;</svg>""", null, null)]
    public void The_size_is_the_root_viewBox_or_none(string svg, float? width, float? height)
    {
        var size = SvgDocumentSize.Read(Encoding.UTF8.GetBytes(svg));
        Assert.Equal(width is null ? null : new Vector2(width.Value, height!.Value), size);
    }

    [Fact]
    public void The_size_is_what_the_rasteriser_makes_of_every_shipped_picture()
    {
        // Climbs from the test output to the folder that holds the solution, so the test needs a
        // checkout of the repository around it.
        var repo = new DirectoryInfo(AppContext.BaseDirectory);
        while (repo != null && !File.Exists(Path.Combine(repo.FullName, "LittleCity.sln"))) repo = repo.Parent;
        Assert.NotNull(repo);
        var files = Directory.GetFiles(Path.Combine(repo.FullName, "src", "Game", "resources", "Sprites"), "*.svg", SearchOption.AllDirectories);
        // Without this, an empty folder would let the loop pass with nothing checked.
        Assert.NotEmpty(files);
        // A small scale: only the document's size matters here, not its pixels.
        Parallel.ForEach(files, file =>
        {
            var bytes = File.ReadAllBytes(file);
            var made = SvgRasterizer.Rasterize(Encoding.UTF8.GetString(bytes), 0.05f, new Diagnostics.EngineLog());
            Assert.NotNull(made);
            // Read gives null without a viewBox, so a picture added to the game without one fails
            // here.
            Assert.Equal(made.LogicalSize, SvgDocumentSize.Read(bytes));
        });
    }
}
