/*
 * Checks what a popup looks like on screen: the slide of window popups, the fade of fullscreen
 * ones, the dimmer with its block collider, and the popup camera's fit and anchors. Most tests
 * show a popup or the dimmer through the fixture, advance its time past the animation and read the
 * scene objects. The last one loads the shipped pictures and compares them with the sizes in the
 * templates.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Framework.Device;
using LittleCity.Framework.Popups;

namespace LittleCity.Game.Tests.Framework.Popups;

public sealed class PopupScreenTests : IDisposable
{
    private readonly PopupFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_window_popup_slides_in_over_the_dimmed_scene_and_back_out()
    {
        _f.Manager.ShowPopup(PopupId.Settings);
        var window = ((PopupScreenWindow)_f.Top).Window!;
        // No time has passed since the show, so this is the start of the slide: 20.48 units below
        // the resting place at zero.
        Assert.Equal(new Vector3(0, -20.48f, 0), window.LocalPosition);
        _f.Advance(0.5);

        Assert.Equal(Vector3.Zero, window.LocalPosition);
        Assert.Equal(PopupsCameraTemplate.DimmerAlpha, _f.Camera.DummySprite!.Color.W, 3);
        Assert.True(_f.Camera.BlockColliderEnabled);

        // With the 0.5 s above this makes 4.5 s, past the 4.0 s at which a window popup's close
        // button has appeared.
        _f.Advance(4);
        _f.Manager.HidePopup(null);
        _f.Advance(0.5);
        Assert.Equal(new Vector3(0, -20.48f, 0), window.LocalPosition);
        Assert.Contains("hide Settings", _f.Events);
    }

    [Fact]
    public void A_fullscreen_popup_fades_back_to_its_template_alphas_and_leaves_the_scene_undimmed()
    {
        _f.Manager.ShowPopup(PopupId.Language);
        var popup = (PopupScreenFullscreen)_f.Top;
        Assert.Equal(0, popup.MainBG[0].Color.W);
        Assert.Equal(Vector3.Zero, popup.Elems[0].LocalScale);
        _f.Advance(0.6);

        Assert.Equal(0.5f, popup.MainBG[0].Color.W, 3);
        Assert.Equal(0.8f, popup.Labels[0].Alpha, 3);
        Assert.Equal(Vector3.One, popup.Elems[0].LocalScale);
        // A fullscreen popup leaves the dimmer transparent, yet the collider still has to block
        // the scene behind it.
        Assert.Equal(0, _f.Camera.DummySprite!.Color.W);
        Assert.True(_f.Camera.BlockColliderEnabled);

        _f.Advance(4);
        _f.Manager.HidePopup(null);
        _f.Advance(0.5);
        Assert.Equal(0, popup.MainBG[0].Color.W);
        Assert.Equal(0, popup.Labels[0].Alpha);
        Assert.Equal(Vector3.Zero, popup.Elems[0].LocalScale);
    }

    [Fact]
    public void Showing_the_dimmer_during_its_fade_out_keeps_the_block_collider_on()
    {
        _f.Camera.ShowDummy();
        _f.Advance(0.5);
        _f.Camera.HideDummy(false);
        _f.Advance(0.05);
        // The dimmer comes back 0.05 s into its fade-out. If the end of that fade still took
        // effect, it would switch the collider off under a visible dimmer, so the test waits
        // another 0.5 s before looking.
        _f.Camera.ShowDummy();
        _f.Advance(0.5);

        Assert.True(_f.Camera.BlockColliderEnabled);
        Assert.Equal(PopupsCameraTemplate.DimmerAlpha, _f.Camera.DummySprite!.Color.W, 3);
    }

    [Fact]
    public void The_camera_anchors_of_a_popup_follow_the_popup_camera()
    {
        _f.Manager.ShowPopup(PopupId.PopupParentControlAge);
        var anchor = Assert.Single(_f.Top.Anchors);
        Assert.Same(_f.Camera.Camera, anchor.AnchorCamera);
        _f.Advance(0.1);

        var (_, max) = _f.Camera.Camera!.WorldBounds;
        // The anchor belongs to the top right corner, so it must sit on the upper bounds of the
        // popup camera's view.
        Assert.Equal(max.X, anchor.SceneObject.Position.X, 3);
        Assert.Equal(max.Y, anchor.SceneObject.Position.Y, 3);
    }

    [Theory]
    [InlineData(DeviceAspectRatio.none, CameraAutoScale.FitWidth)]
    [InlineData(DeviceAspectRatio.ratio_4x3, CameraAutoScale.FitWidth)]
    [InlineData(DeviceAspectRatio.ratio_16x9, CameraAutoScale.FitWidth)]
    [InlineData(DeviceAspectRatio.ratio_2x1, CameraAutoScale.FitVisible)]
    [InlineData(DeviceAspectRatio.ratio_217x100, CameraAutoScale.FitVisible)]
    public void The_camera_scaling_follows_the_aspect_class(DeviceAspectRatio aspect, CameraAutoScale expected)
    {
        // The two fits differ so that the result tells which one was chosen: 2x1 and 217x100 take
        // CameraFit2x1, the other three classes take CameraFit.
        var settings = new PopupScreenSettings { CameraFit = CameraAutoScale.FitWidth, CameraFit2x1 = CameraAutoScale.FitVisible };
        Assert.Equal(expected, settings.FitFor(aspect));
    }

    /// <summary>
    /// The sizes are half heights for an area of 12.8 by 7.2 units. Fitting the height gives 7.2 /
    /// 2 = 3.6 on any screen; fitting the width gives 6.4 / (1024 / 768) = 4.8 or 6.4 / (2400 /
    /// 1080) = 2.88. FitVisible takes the larger of the two, so the whole area stays in view.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, CameraAutoScale.FitHeight, 3.6f)]
    [InlineData(1024, 768, CameraAutoScale.FitWidth, 4.8f)]
    [InlineData(1024, 768, CameraAutoScale.FitVisible, 4.8f)]
    [InlineData(2400, 1080, CameraAutoScale.FitWidth, 2.88f)]
    [InlineData(2400, 1080, CameraAutoScale.FitVisible, 3.6f)]
    public void The_popup_camera_fits_its_reference_area_to_the_screen(int width, int height, CameraAutoScale fit, float orthographicSize)
    {
        _f.Runtime.Services.Screen.Set(width, height);
        _f.Camera.FitMode = fit;
        Assert.Equal(orthographicSize, _f.Camera.Camera!.OrthographicSize, 3);
    }

    [Fact]
    public void The_popup_pictures_ship_at_the_sizes_the_templates_lay_out()
    {
        var log = new EngineLog();
        var sprites = new SpriteLibrary(Path.Combine(AppContext.BaseDirectory, "resources"), log);

        Assert.Equal(PopupWindowTemplate.FrameSize, sprites.Get(PopupWindowTemplate.FrameSprite)!.WorldSize);
        Assert.Equal(new Vector2(1.28f, 1.28f), sprites.Get(PopupWindowTemplate.CloseButtonSprite)!.WorldSize);
        Assert.NotNull(sprites.Get(PopupsCameraTemplate.DimmerSprite));
        // A picture that loads with a logged complaint fails here even if its size is right.
        Assert.Empty(log.Entries);
    }
}
