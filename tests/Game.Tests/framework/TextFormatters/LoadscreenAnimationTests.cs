/*
 * Boots the app into the loading-screen preview and checks that the caption's dots stand beside
 * its text and cycle on game time.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.TextFormatters;
using LittleCity.Tools.Framework;

namespace LittleCity.Game.Tests.Framework.TextFormatters;

public sealed class LoadscreenAnimationTests
{
    [Fact]
    public void The_loading_caption_counts_its_dots_on_game_time_beside_the_end_of_its_text()
    {
        using var app = new AppFixture().Boot(LoadscreenPreviewScene.Name);
        Assert.True(app.Host.RunUntil(() => app.Runtime.Find<LoadscreenAnimation>() is { IsActiveAndEnabled: true }));
        var caption = app.Runtime.Find<LoadscreenAnimation>()!;
        Assert.Contains(app.Log.Entries, e => e.Level == LogLevel.Info && e.Message == "show");
        var dots = caption.DotsText!;
        var rim = dots.SceneObject.Parent!.GetComponentsInChildren<Label>();
        app.Host.Step();
        Assert.Equal(caption.LoadingText!.FontSize, dots.FontSize);
        // The text is centred on its position, so half its rendered width leads to its right end.
        var textEnd = caption.LoadingText.SceneObject.Position.X + caption.LoadingText.RenderedWidth / 2;
        Assert.Equal(textEnd + LoadscreenTemplates.DotsGap, dots.SceneObject.Parent!.Position.X, 3);

        // Half speed: each count lasts a second of real time.
        app.Runtime.Time.TimeScale = 0.5f;
        var seen = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            seen.Add(caption.NewText);
            Assert.All(rim, l => Assert.Equal(caption.NewText, l.Text));
            // One real second at half speed is 0.5 s of game time, one count, so each pass samples
            // the next state.
            app.Host.Advance(1);
        }
        Assert.Equal(6, seen.Count);
        // The cycle may be met at a later count. Five entries from the first empty one fit into
        // six samples when it is at index 0 or 1.
        var start = seen.IndexOf("");
        Assert.Equal(["", ".", "..", "...", ""], seen.Skip(start).Take(5));
    }
}
