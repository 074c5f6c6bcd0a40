/*
 * Plays the rate popup through PlayerPopupFixture, which boots the app, opens the popup and
 * records the rate actions. Each test taps objects found by name and then checks four traces:
 * whether the popup is open, the actions sent, the links opened and the stored switches. The good
 * smile leads to the store, the bad one to the feedback page and a mail, and the close button to a
 * confirmation. A tap plays on for one second unless told otherwise, which gives the popup time to
 * change page or close.
 */
using LittleCity.Engine.Platform;
using LittleCity.Framework.Popups;
using LittleCity.Services.Feedback;
using LittleCity.Services.Rate;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>The rate popup played with real taps: the smiles, the feedback page, the close confirmation.</summary>
public sealed class RatePopupTests
{
    [Fact]
    public void A_good_smile_opens_the_store_page_once_and_ends_the_offer()
    {
        using var f = new PlayerPopupFixture(PopupId.Rate);

        var good = f.Object("GoodSmile");
        // Just 0.05 seconds pass before the second tap, which therefore falls in the reaction to
        // the first. A single action and a single link show that the repeat is ignored.
        f.Tap(good, 0.05);
        f.Tap(good);

        Assert.False(f.IsOpen);
        Assert.Equal(["Rate-Open", "Rate-Agree"], f.Actions);
        Assert.Equal(["https://play.google.com/store/apps/details?id=com.littlecitybuilders.game"], f.App.OpenedUrls);
        var prefs = f.App.App.Resolve<PreferencesStore>()!;
        // The fallback values are the opposite of what is expected, so a switch that was never
        // written fails the test.
        Assert.Equal(0, prefs.GetInt(RateController.RateAvailablePrefs, 1));
        Assert.Equal(1, prefs.GetInt(FeedbackController.FEEDBACK_REQUEST_SUCCESS_PREFS_NAME, 0));
    }

    [Fact]
    public void Without_network_the_good_smile_shows_the_lost_connection_dialog_and_the_popup_stays()
    {
        using var f = new PlayerPopupFixture(PopupId.Rate, online: false);

        f.Tap(f.Object("GoodSmile"));

        // A failed attempt uses nothing up: the popup stays, voting remains available and no
        // agreement is logged, so the player can try again.
        Assert.True(f.IsOpen);
        Assert.NotNull(f.Dialog);
        Assert.Empty(f.App.OpenedUrls);
        Assert.True(f.App.App.Resolve<RateController>()!.IsVotingAvailibale);
        Assert.Equal(["Rate-Open"], f.Actions);
    }

    [Fact]
    public void A_bad_smile_turns_to_the_feedback_page_whose_text_goes_out_once_as_a_mail()
    {
        using var f = new PlayerPopupFixture(PopupId.Rate);

        // The quick second tap must neither turn the page twice nor log a second refusal.
        var bad = f.Object("BadSmile");
        f.Tap(bad, 0.05);
        f.Tap(bad);
        Assert.False(bad.ActiveInHierarchy);
        Assert.True(f.Find<FeedbackPage>().SceneObject.ActiveInHierarchy);

        // The field is tapped before typing so that it takes the keyboard input.
        f.Tap(f.Object("TextField"));
        f.App.Host.TypeText("More cars");
        f.App.Host.Advance(0.2);
        Assert.Equal("More cars", f.Find<FeedbackTextField>().Text);

        var send = f.Object("button_send");
        f.Tap(send, 0.05);
        f.Tap(send);

        Assert.False(f.IsOpen);
        var mail = Assert.Single(f.App.OpenedUrls);
        Assert.StartsWith("mailto:support-qt1@littlecitybuilders.example?subject=Little%20City%20Builders%201.0.0%20%7C%20Rating%20%7C%20EN&body=More%20cars%0A", mail, StringComparison.Ordinal);
        Assert.Equal(["Rate-Open", "Rate-Refuse"], f.Actions);
        Assert.True(f.App.App.Resolve<FeedbackController>()!.FeedbackRequestSuccess);
        // A sent mail sets the feedback switch and leaves voting available. The switch alone is
        // enough to stop further offers, as OfferRulesTests shows.
        Assert.True(f.App.App.Resolve<RateController>()!.IsVotingAvailibale);
    }

    [Fact]
    public void Hindi_typed_into_the_feedback_field_is_shown_shaped_for_the_game_font_and_sent_as_typed()
    {
        const string typed = "मुझे ट्रक पसंद है";
        using var f = new PlayerPopupFixture(PopupId.Rate, lang: "hi_IN.UTF-8");
        f.Tap(f.Object("BadSmile"));

        f.Tap(f.Object("TextField"));
        f.App.Host.TypeText(typed);
        f.App.Host.Advance(0.2);

        var field = f.Find<FeedbackTextField>();
        Assert.Equal(typed, field.Text);
        var shaped = new LittleCity.Localization.HindiConverter().Convert(typed);
        // Makes sure the sample really changes when shaped; otherwise the next check would also
        // pass for a field that shows the raw text.
        Assert.NotEqual(typed, shaped);
        Assert.Equal(shaped, field.InputField!.Text);
        f.Tap(f.Object("button_send"));
        // The mail must carry the typed characters, since the shaped form is meant for the game
        // font alone.
        Assert.Contains("&body=" + Uri.EscapeDataString(typed), Assert.Single(f.App.OpenedUrls), StringComparison.Ordinal);
    }

    [Fact]
    public void A_long_feedback_wraps_inside_the_text_field_and_the_hint_shows_only_while_it_is_empty()
    {
        using var f = new PlayerPopupFixture(PopupId.Rate);
        f.Tap(f.Object("BadSmile"));
        var field = f.Find<FeedbackTextField>();
        Assert.True(field.EmptyDisplayText!.ActiveSelf);

        f.Tap(f.Object("TextField"));
        f.App.Host.TypeText("We would like more fire trucks and a big yellow crane, please");
        f.App.Host.Advance(0.2);

        Assert.False(field.EmptyDisplayText.ActiveSelf);
        var layout = field.InputField!.Layout!;
        // The text has to break at least once, yet fit in three lines. The width check below
        // catches a line that runs past the field's sprite.
        Assert.InRange(layout.Lines.Count, 2, 3);
        var fieldWidth = field.SceneObject.GetComponent<LittleCity.Engine.Rendering.SpriteRenderer>()!.Sprite!.WorldSize.X;
        Assert.True(field.InputField.RenderedWidth < fieldWidth, $"{field.InputField.RenderedWidth} of {fieldWidth}");

        f.App.Host.TypeText("\b"); // what the desktop window types for the backspace key
        f.App.Host.Step();
        // One backspace takes one character off the end, so "please" becomes "pleas".
        Assert.EndsWith("pleas", field.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Closing_before_an_answer_asks_first_no_keeps_the_popup_yes_closes_it_with_a_refusal()
    {
        using var f = new PlayerPopupFixture(PopupId.Rate);

        f.Tap(f.Object("CloseButton"));
        var dialog = f.Dialog!;
        Assert.Equal("Are you sure? Your answer helps us make the game better.", dialog.Message);
        Assert.Equal(["Stay", "Close"], dialog.ButtonLabels);
        // Index 0 is Stay and index 1 is Close, in the order of the labels checked above.
        f.TapDialog(0);
        Assert.True(f.IsOpen);

        // The confirmation also comes up from the feedback page, after the bad smile. Picking that
        // smile and then closing still logs one refusal in all, and since no mail went out, the
        // feedback switch stays off.
        f.Tap(f.Object("BadSmile"));
        f.Tap(f.Object("CloseButton"));
        f.TapDialog(1);

        Assert.False(f.IsOpen);
        Assert.Equal(["Rate-Open", "Rate-Refuse"], f.Actions);
        Assert.False(f.App.App.Resolve<FeedbackController>()!.FeedbackRequestSuccess);
        Assert.Empty(f.App.OpenedUrls);
    }
}
