/*
 * Plays a rewarded promotion on the canvas and follows it through countdown, skip dialog and gift
 * card to the events it reports. Show starts the video with decoders that the fixture fakes, so a
 * test sets its length or failure beforehand and moves time by advancing the host. The event list
 * is the main result: one shown entry, perhaps a click, then a hidden entry whose flag tells
 * whether the promotion counts as watched. Input stays blocked from the start until that hidden
 * entry.
 */
using LittleCity.Ads;
using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Framework.Dialogs;
using LittleCity.Localization;
using static LittleCity.Game.Tests.Ads.Crosspromo.CrosspromoFixture;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>The rewarded promotion video: countdown, skip dialog, the gift card at the end, and a failed video.</summary>
public sealed class CrosspromoRewardedVideoTests : IDisposable
{
    private const string Video = "OVRA/Videos/promo.mp4";

    private readonly CrosspromoFixture _f = new();

    public void Dispose() => _f.Dispose();

    private string Timer => _f.Rewarded.VideoTimerLabel.Text;

    private void Show() => _f.Canvas.RewardGroupView.Show(Network, Video, _f.Picture("CrosspromoSamples/sample_icon"), "Fishy Friends");

    [Fact]
    public void The_countdown_runs_down_from_five_while_the_video_plays_then_the_skip_control_shows_X()
    {
        Show();
        _f.Host.Step();
        Assert.Equal("05", Timer);
        Assert.False(_f.Rewarded.CloseVideoButton.Interactable);
        Assert.True(_f.InputBlocked);

        _f.Host.Advance(0.6);
        Assert.True(_f.Rewarded.VideoImage.SceneObject.ActiveSelf);
        Assert.EndsWith(Video, Assert.Single(_f.Videos.Opened));

        // About 2.1 seconds have passed, which leaves 2.9, and the label rounds up to "03".
        _f.Host.Advance(1.5);
        Assert.Equal("03", Timer);
        // Back does nothing during the countdown, so no skip dialog may appear yet.
        _f.Back();
        Assert.Null(_f.App.Runtime.Find<SystemDialogView>());

        // This brings the total to about 5.1 seconds, just beyond the five of the countdown.
        _f.Host.Advance(3);
        Assert.Equal(CrosspromoRewardedVideoView.SkipMark, Timer);
        Assert.True(_f.Rewarded.CloseVideoButton.Interactable);
        Assert.True(_f.Rewarded.BackButtonEnabled);
    }

    [Fact]
    public void A_debug_build_counts_down_one_second()
    {
        // The flag must be set before Show, because the countdown takes its length when the
        // promotion starts.
        _f.Rewarded.DebugBuild = true;
        Show();
        _f.Host.Step();
        Assert.Equal("01", Timer);
        _f.Host.Advance(1.1);
        Assert.Equal(CrosspromoRewardedVideoView.SkipMark, Timer);
    }

    /// <summary>
    /// With 1.5 seconds played, two seconds away leave 1.5, shown rounded up as "02". Six seconds
    /// away make 7.5, beyond the five, so the skip mark appears.
    /// </summary>
    [Theory]
    [InlineData(2, "02")]
    [InlineData(6, "X")]
    public void Time_in_the_background_counts_against_the_countdown(double awaySeconds, string shown)
    {
        Show();
        _f.Host.Advance(1.5);

        _f.App.Runtime.SetPaused(true);
        // Only the wall clock moves while the app is paused. The label is read without a further
        // step, so the time away must be taken off during the resume itself.
        _f.Host.Wall.Advance(awaySeconds);
        _f.App.Runtime.SetPaused(false);

        Assert.Equal(shown, Timer);
        Assert.Equal(shown == "X", _f.Rewarded.BackButtonEnabled);
    }

    [Fact]
    public void Choosing_close_in_the_skip_dialog_breaks_the_promotion_off_without_the_gift_card()
    {
        Show();
        _f.Host.Advance(5.5);

        _f.Tap(_f.Rewarded.CloseVideoButton.SceneObject);
        var dialog = _f.App.Runtime.Find<SystemDialogView>()!;
        var texts = _f.App.App.Resolve<ILocalizationController>()!;
        Assert.Equal(texts.GetText(CrosspromoRewardedVideoView.DialogTitleKey, true), dialog.Title);
        Assert.Equal(texts.GetText(CrosspromoRewardedVideoView.DialogBodyKey, true), dialog.Message);
        Assert.Equal([texts.GetText(CrosspromoRewardedVideoView.ContinueKey, true), texts.GetText(CrosspromoRewardedVideoView.CloseKey, true)],
            dialog.ButtonLabels);
        // Without this check, missing translations could pass the comparisons above as empty text
        // on both sides.
        Assert.All(dialog.ButtonLabels.Append(dialog.Message), text => Assert.NotEmpty(text));
        // A real tap: the dialog answers while the canvas blocks the app's input.
        Assert.True(_f.InputBlocked);
        // The labels checked above give the order: button 0 continues and button 1 closes.
        _f.Host.Tap(dialog.Camera!.WorldToScreen(dialog.Buttons[1].SceneObject.Position));
        _f.Host.Step();

        Assert.Equal([Shown(AdType.Rewarded), Hidden(AdType.Rewarded, false)], _f.Events);
        Assert.False(_f.Gift.IsShowed);
        Assert.False(_f.InputBlocked);
    }

    [Fact]
    public void Choosing_continue_lets_the_video_go_on()
    {
        Show();
        _f.Host.Advance(5.5);
        // Once the countdown is over, Back opens the same skip dialog as the close button.
        _f.Back();
        _f.App.Click(_f.App.Runtime.Find<SystemDialogView>()!.Buttons[0]);
        _f.Host.Step();

        Assert.True(_f.Rewarded.IsShowed);
        Assert.Equal([Shown(AdType.Rewarded)], _f.Events);
    }

    [Fact]
    public void At_the_videos_end_the_gift_card_replaces_it_and_closing_the_card_ends_the_promotion_as_watched()
    {
        // At thirty frames a second this is a video of six seconds, so advancing seven passes its
        // end. The fake's usual length of twenty seconds would still be playing.
        _f.Videos.Frames = 30 * 6;
        Show();
        _f.Host.Advance(7);

        Assert.False(_f.Rewarded.IsShowed);
        Assert.True(_f.Gift.IsShowed);
        Assert.True(_f.InputBlocked);
        // Moving from video to gift card is not an end: the hidden event waits until the card is
        // closed.
        Assert.Equal([Shown(AdType.Rewarded)], _f.Events);

        _f.Host.Advance(9);
        _f.Tap(_f.Gift.Animation.ButtonDownload);
        _f.Back();

        Assert.Equal([Shown(AdType.Rewarded), Clicked(AdType.Rewarded), Hidden(AdType.Rewarded, true)], _f.Events);
        Assert.False(_f.InputBlocked);
    }

    [Fact]
    public void A_video_that_cannot_play_ends_the_promotion_as_not_watched_and_shows_no_gift_card()
    {
        // Opening the decoder fails after the promotion has been reported as shown, so the list
        // still starts with a shown event.
        _f.Videos.FailWith = "no decoder";
        Show();
        _f.Host.Advance(1);

        Assert.Equal([Shown(AdType.Rewarded), Hidden(AdType.Rewarded, false)], _f.Events);
        Assert.False(_f.Gift.IsShowed);
        Assert.False(_f.InputBlocked);
    }
}
