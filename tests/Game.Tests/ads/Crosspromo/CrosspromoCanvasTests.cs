/*
 * Drives the promotion canvas on top of the real main menu and checks who gets the input while
 * something is shown. Tests call Show on a group view, advance the clock and then tap or press
 * back as a player would. The outcome is read from the fixture's ordered event list, the input
 * block and the presence of the menu's quit dialog, which appears only when a back press gets
 * through to the scene. The last tests check the layout against screen size and safe area.
 */
using System.Numerics;
using LittleCity.Ads;
using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Framework.Dialogs;
using static LittleCity.Game.Tests.Ads.Crosspromo.CrosspromoFixture;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>The promotion canvas over the main menu: the interstitial's timings, the input block, the back key and the banner strip.</summary>
public sealed class CrosspromoCanvasTests : IDisposable
{
    private readonly CrosspromoFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_interstitial_blocks_the_menu_swallows_the_back_key_until_its_close_button_has_grown_and_a_tap_on_it_opens_and_closes()
    {
        _f.Canvas.InterstitialGroupView.Show(Network, _f.Picture());
        _f.Host.Step();

        Assert.Equal([Shown(AdType.Interstitial)], _f.Events);
        Assert.True(_f.InputBlocked);
        Assert.True(_f.Canvas.ActivateForBackButton);
        Assert.Equal(Vector3.Zero, _f.Interstitial.CloseButton.LocalScale);

        // Before 3.4 s the back key is swallowed: the promotion stays and the menu's quit dialog does not come.
        _f.Host.Advance(3.2);
        _f.Back();
        Assert.True(_f.Interstitial.IsShowed);
        // No dialog means the press was used up by the canvas and not handed on to the menu below.
        Assert.Null(_f.App.Runtime.Find<SystemDialogView>());
        Assert.False(_f.Interstitial.BackButtonEnabled);

        // 3.2 + 0.3 = 3.5 s, past the 3.4 s at which the close button is fully grown and the back
        // key begins to work.
        _f.Host.Advance(0.3);
        Assert.True(_f.Interstitial.BackButtonEnabled);
        Assert.Equal(1, _f.Interstitial.CloseButton.LocalScale.X, 3);

        _f.Tap(_f.Interstitial.Image.SceneObject);

        // The order matters: the click is reported before the hide that it causes.
        Assert.Equal([Shown(AdType.Interstitial), Clicked(AdType.Interstitial), Hidden(AdType.Interstitial, true)], _f.Events);
        Assert.False(_f.InputBlocked);
        Assert.False(_f.Canvas.ActivateForBackButton);
        // The view lets go of its picture on closing, so an old one can't appear in the next show.
        Assert.Null(_f.Interstitial.Image.Sprite);
    }

    [Fact]
    public void The_back_key_closes_the_interstitial_once_its_close_button_is_up_and_then_goes_to_the_scene_again()
    {
        _f.Canvas.InterstitialGroupView.Show(Network, _f.Picture());
        _f.Host.Advance(3.5);

        _f.Back();

        Assert.Equal([Shown(AdType.Interstitial), Hidden(AdType.Interstitial, true)], _f.Events);
        Assert.False(_f.InputBlocked);
        // With the canvas no longer active for the back key, the second press reaches the menu and
        // brings up its quit dialog.
        _f.Back();
        Assert.NotNull(_f.App.Runtime.Find<SystemDialogView>());
    }

    [Fact]
    public void While_the_gift_and_the_rewarded_video_are_both_up_the_back_key_goes_to_the_gift()
    {
        _f.Canvas.RewardGroupView.Show(Network, "promo.mp4", _f.Picture(), "An app");
        _f.Canvas.IconGroupView.Show(_f.Picture(), "An app", null, null);
        // The gift can be left 8.4 s after its show (4 s to open and 4.4 s more), so 8.5 s is the
        // first moment a back press can close it.
        _f.Host.Advance(8.5);

        _f.Back();

        Assert.False(_f.Gift.IsShowed);
        // One press closes one view: the video below stays, and the menu doesn't see the press.
        Assert.True(_f.Rewarded.IsShowed);
        Assert.Null(_f.App.Runtime.Find<SystemDialogView>());
    }

    [Fact]
    public void A_banner_leaves_the_menu_touchable_sits_on_the_canvas_bottom_edge_and_a_pause_only_hides_it()
    {
        _f.Canvas.BannerGroupView.Show(Network, _f.Picture("CrosspromoSamples/sample_banner"));
        _f.Host.Step();

        Assert.False(_f.InputBlocked);
        Assert.False(_f.Canvas.ActivateForBackButton);
        var root = _f.Canvas.BannerGroupView.BannersRoot;
        Assert.True(root.ActiveSelf);
        // Heights are measured from the canvas centre, so the bottom edge lies at minus half the
        // height.
        Assert.Equal(-_f.Canvas.CanvasHeight / 2, root.LocalPosition.Y, 3);

        _f.Canvas.BannerGroupView.SetPause(true);
        Assert.False(_f.Canvas.BannerGroupView.IsShowed);
        _f.Canvas.BannerGroupView.SetPause(false);
        Assert.True(_f.Canvas.BannerGroupView.IsShowed);

        _f.Tap(_f.Canvas.BannerGroupView.BannerImageView.SceneObject);
        // The pause and its end have left no entry: only a real Hide is reported as one.
        Assert.Equal([Shown(AdType.Banner), Clicked(AdType.Banner)], _f.Events);
    }

    [Fact]
    public void Pausing_a_banner_video_hides_only_its_picture_while_the_video_plays_on()
    {
        _f.Canvas.BannerGroupView.Show(Network, "OVRA/Videos/banner.mp4");
        // Gives the player time to start, so that the pause meets a running video.
        _f.Host.Advance(0.6);
        var video = _f.Canvas.BannerGroupView.BannerVideoView;
        Assert.True(video.VideoPlayer.IsPlaying);

        _f.Canvas.BannerGroupView.SetPause(true);
        _f.Host.Advance(1);

        // Unlike the picture banner, the paused video view still counts as shown; only the object
        // that carries its image is switched off.
        Assert.True(video.IsShowed);
        Assert.False(video.VideoImage.SceneObject.ActiveSelf);
        Assert.True(video.VideoPlayer.IsPlaying);
        _f.Canvas.BannerGroupView.SetPause(false);
        Assert.True(video.VideoImage.SceneObject.ActiveSelf);

        // Hide, in contrast to the pause, stops the player and raises the hide event.
        _f.Canvas.BannerGroupView.Hide(true);
        Assert.False(video.VideoPlayer.IsPlaying);
        Assert.Equal([Shown(AdType.Banner), Hidden(AdType.Banner, true)], _f.Events);
    }

    [Fact]
    public void The_strip_is_lifted_by_most_of_the_bottom_inset()
    {
        var screen = _f.App.Services.Screen;
        // The safe area ends at 640 of 720 pixels, which leaves an inset of 80 at the bottom.
        screen.Set(1280, 720, null, new Engine.Cameras.SafeRect(0, 0, 1280, 640));
        _f.Host.Step();
        _f.Canvas.BannerGroupView.RefreshBannerPos();

        var height = _f.Canvas.CanvasHeight;
        // The inset is turned into canvas units, cut to 85 percent and added to the bottom edge.
        // For a canvas 1152 high: 80 / 720 * 1152 = 128, times 0.85 = 108.8, minus 576 = -467.2.
        Assert.Equal(80f / 720 * height * 0.85f - height / 2, _f.Canvas.BannerGroupView.BannersRoot.LocalPosition.Y, 3);
    }

    /// <summary>
    /// The expected scale is the canvas width divided by the part's width, at most 1. Upright, the
    /// canvas is 1152 wide, so a part of 1536 gets 1152 / 1536 = 0.75. A square screen takes the
    /// upright reference but fits its height of 2048, so it is 2048 wide too and a part of 4096
    /// gets 0.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 2048, 1152, 1152, 1, 1)]
    [InlineData(1080, 1920, 1152, 2048, 1152, 1, 1)]
    [InlineData(1080, 1920, 1152, 2048, 1536, 1, 0.75)]
    [InlineData(1000, 1000, 1152, 2048, 2048, 1, 1)]
    [InlineData(1000, 1000, 1152, 2048, 4096, 1, 0.5)]
    public void The_canvas_fits_the_orientation_and_narrow_screens_shrink_the_wide_parts(int width, int height,
        float referenceX, float referenceY, float pixelWidth, float coef, float scale)
    {
        var part = _f.App.Runtime.CreateDetached("Part");
        // The part has to be in the list before ApplyLayout runs, because that call sets its
        // scale.
        _f.Canvas.ScaledObjects.Add(new ScaledObject(part, pixelWidth, coef));
        _f.App.Services.Screen.Set(width, height);

        _f.Canvas.ApplyLayout();

        Assert.Equal(new Vector2(referenceX, referenceY), _f.Canvas.CurrentReferenceResolution);
        Assert.Equal(scale, part.LocalScale.X, 3);
    }
}
