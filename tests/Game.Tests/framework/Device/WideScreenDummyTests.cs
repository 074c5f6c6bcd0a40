/*
 * Checks the filler strips shown beside the design area on screens of another shape. Boot starts a
 * device fixture with the filler's template and installer, and the tests resolve the
 * WideScreenDummy from the app container. One turns the screen and compares scaler and rotation
 * before and after the container is disposed; the other measures where a strip begins and tints
 * both.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Device;

namespace LittleCity.Game.Tests.Framework.Device;

public sealed class WideScreenDummyTests
{
    private static DeviceFixture Boot(int width, int height) => new(width, height, c =>
    {
        // The template is registered first, so that it is available by the time the installer
        // runs.
        WideScreenDummyTemplate.Register(c.Resolve<EngineRuntime>()!.Templates);
        WideScreenDummyInstaller.Install(c);
    });

    [Fact]
    public void The_filler_follows_the_orientation_until_it_is_disposed()
    {
        using var app = Boot(2560, 1080);
        var dummy = app.Composer.App.Resolve<WideScreenDummy>()!;
        var scaler = dummy.CanvasScaler!;

        Assert.DoesNotContain(app.Host.Runtime.Log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Equal(2, dummy.DummySprites.Count);
        Assert.All(dummy.DummySprites, s => Assert.Equal(WideScreenDummyTemplate.SpriteName, s.Sprite?.Name));
        // Landscape matches the height (1) without rotation; portrait swaps the reference size,
        // matches the width (0) and turns the parent by 90 degrees.
        Assert.Equal((new Vector2(2048, 1152), 1f, 0f), (scaler.ReferenceResolution, scaler.MatchWidthOrHeight, dummy.DummyParent!.LocalRotation));

        app.Screen.Set(1080, 2560);
        app.Host.Step();
        Assert.Equal((new Vector2(1152, 2048), 0f, 90f), (scaler.ReferenceResolution, scaler.MatchWidthOrHeight, dummy.DummyParent.LocalRotation));

        app.Composer.App.Dispose();
        app.Screen.Set(2560, 1080);
        app.Host.Step();
        // The screen is landscape again, yet the rotation stays at 90, which shows that disposing
        // the container ended the updates.
        Assert.Equal(90f, dummy.DummyParent.LocalRotation);
    }

    [Fact]
    public void The_strips_start_at_the_design_area_edges_and_take_one_colour()
    {
        using var app = Boot(1280, 720);
        var dummy = app.Composer.App.Resolve<WideScreenDummy>()!;
        app.Host.Step();

        // 720 / 1152 screen pixels per reference pixel; a camera showing 7.2 units high at 100 px per unit.
        Assert.Equal(0.625f, dummy.CanvasScaler!.SceneObject.LocalScale.X, 4);
        var left = dummy.DummySprites[0];
        // The inner edge of the left strip is its right side: centre plus half the scaled width,
        // measured from the template's own position. Half of a 12.8 unit wide view gives the
        // expected -6.4.
        var innerEdge = left.SceneObject.Position.X + left.DrawSize.X * 0.625f / 2 - WideScreenDummyTemplate.Position.X;
        Assert.Equal(-6.4f, innerEdge, 3); // the left edge of a 1280 px wide view

        dummy.SetColor(new Vector4(1, 0.5f, 0.5f, 1));
        Assert.All(dummy.DummySprites, s => Assert.Equal(new Vector4(1, 0.5f, 0.5f, 1), s.Color));
    }
}
