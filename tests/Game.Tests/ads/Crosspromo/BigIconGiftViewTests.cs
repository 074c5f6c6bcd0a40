/*
 * Plays the gift card through on a stepped clock and checks when it reacts, opens and lets the
 * player leave. Taps, whether made by the child or by the card's own timer, raise one counter, and
 * the third opens the gift. Each test calls Show and then advances the host, so the times in it
 * add up from that call.
 */
using System.Numerics;
using LittleCity.Ads.Crosspromo.AdsView;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>The gift card: its automatic taps, the opening's timing, taps by the child and a second show.</summary>
public sealed class BigIconGiftViewTests : IDisposable
{
    private readonly CrosspromoFixture _f = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _f.Dispose();

    private BigIconSingleView Gift => _f.Gift;

    /// <summary>
    /// The last trigger alone is kept, so a test has to read it before the next one is set.
    /// </summary>
    private string Trigger => Gift.Animation.GiftAnimator.LastTrigger;

    private void Show() =>
        _f.Canvas.IconGroupView.Show(_f.Picture("CrosspromoSamples/sample_icon"), "Fishy Friends", () => _calls.Add("click"), () => _calls.Add("close"));

    [Fact]
    public void Without_a_tap_the_gift_reacts_at_3_and_3_5_seconds_opens_at_4_and_can_be_left_4_4_seconds_later()
    {
        Show();
        // The stops fall just beside each limit: 2.95 s is before the first automatic tap, then
        // 3.05, 3.55 and 4.05 s are each just after one.
        _f.Host.Advance(2.95);
        Assert.Equal(0, Gift.ClickCounter);

        _f.Host.Advance(0.1);
        Assert.Equal((1, GiftBoxAnimator.ReactTrigger), (Gift.ClickCounter, Trigger));
        _f.Host.Advance(0.5);
        Assert.Equal((2, GiftBoxAnimator.ReactTrigger), (Gift.ClickCounter, Trigger));
        _f.Host.Advance(0.5);
        Assert.Equal((3, GiftBoxAnimator.OpenTrigger), (Gift.ClickCounter, Trigger));

        // Closed until the opening has run: the back key is swallowed and the close button is not there yet.
        _f.Host.Advance(4.2);
        // 4.05 + 4.2 = 8.25 s, still short of the 8.4 s (4 + 4.4) at which the card can be left.
        _f.Back();
        Assert.True(Gift.IsShowed);
        Assert.False(Gift.Opened);
        Assert.True(_f.InputBlocked);

        // 8.25 + 0.3 = 8.55 s, just past the 8.4 s limit.
        _f.Host.Advance(0.3);
        Assert.True(Gift.Opened);
        Assert.Equal(Vector3.One, Gift.Animation.ButtonClose.LocalScale);
        Assert.True(Gift.Animation.IsPulsing);
    }

    [Fact]
    public void Three_quick_taps_open_it_at_once_the_opened_gift_runs_the_click_and_the_back_key_closes_then_calls_back()
    {
        Show();
        _f.Host.Step();
        for (var i = 0; i < 3; i++) _f.Tap(Gift.Button.SceneObject);
        Assert.Equal(GiftBoxAnimator.OpenTrigger, Trigger);

        // Runs past 3, 3.5 and 4 s, when the automatic taps would come; the count staying at 3
        // shows that the opened gift takes no more of them.
        _f.Host.Advance(5);
        Assert.True(Gift.Opened);
        Assert.Equal(3, Gift.ClickCounter);

        // Once the gift is open, a tap on the picture means a click on the promotion and no longer
        // counts towards opening.
        _f.Tap(Gift.Image.SceneObject);
        Assert.Equal(["click"], _calls);
        _f.Back();

        Assert.Equal(["click", "close"], _calls);
        Assert.False(Gift.IsShowed);
        Assert.False(_f.InputBlocked);
        Assert.Empty(_f.Events);
    }

    [Fact]
    public void A_second_show_starts_closed_and_still_and_no_automatic_tap_of_the_first_show_lands_in_it()
    {
        Show();
        _f.Host.Advance(2.9);
        // Hidden at 2.9 s, 0.1 s before the first automatic tap is due.
        Gift.Hide(true);
        _f.Host.Advance(0.5);

        Show();
        // The first show's clock would now stand at 2.9 + 0.5 + 0.9 = 4.3 s, past all three of its
        // taps, while the second show is only 0.9 s old.
        _f.Host.Advance(0.9);

        Assert.Equal(0, Gift.ClickCounter);
        Assert.Equal(GiftBoxAnimator.ResetTrigger, Trigger);
        Assert.All(Gift.Animation.Stars.Append(Gift.Animation.IconParent).Append(Gift.Animation.ButtonDownload).Append(Gift.Animation.ButtonClose),
            part => Assert.Equal(Vector3.Zero, part.LocalScale));

        // 0.9 + 2.2 = 3.1 s into the second show, so its own first tap has come and no other.
        _f.Host.Advance(2.2);
        Assert.Equal(1, Gift.ClickCounter);
    }

    [Fact]
    public void The_particles_draw_into_a_quarter_of_the_screen()
    {
        Show();
        _f.Host.Step();
        var texture = Assert.IsType<Engine.Rendering.RenderTexture>(Gift.ParticlesCamera.TargetTexture);
        Assert.Equal((_f.App.Services.Screen.Width / 4, _f.App.Services.Screen.Height / 4), (texture.PixelWidth, texture.PixelHeight));
        Assert.Same(texture, Gift.ParticlesImage.Texture);
    }
}
