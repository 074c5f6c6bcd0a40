/*
 * Sets the completed cycles and the two stored switches on a booted app, then asks the rate and
 * push checkers for their answers. For the rate checker the bare cycle rule and the final offer
 * are asserted apart, which shows whether the count or a switch held an offer back. A fresh app
 * per test keeps stored values from leaking between cases.
 */
using LittleCity.Engine.Platform;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Saves;
using LittleCity.Services.Feedback;
using LittleCity.Services.Notifications;
using LittleCity.Services.Rate;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>The rate and notification offers over completed cycles and the stored "rated" and "wrote" switches, on the booted app.</summary>
public sealed class OfferRulesTests : IDisposable
{
    private readonly AppFixture _app = new AppFixture().Boot(nameof(LevelId.MainMenu));

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// In these rows the rate rule holds for even counts from 4 and the push rule for odd counts
    /// from 3, so they never hold together. The rate offer also needs voting available and no
    /// feedback sent: 6 cycles with voting off meets the rule but gives no offer.
    /// </summary>
    [Theory]
    // cycles, store still offered, feedback already sent, rate rule, rate offered, push rule
    [InlineData(0, true, false, false, false, false)]
    [InlineData(2, true, false, false, false, false)]
    [InlineData(3, true, false, false, false, true)]
    [InlineData(4, true, false, true, true, false)]
    [InlineData(5, true, false, false, false, true)]
    [InlineData(6, true, false, true, true, false)]
    [InlineData(7, true, false, false, false, true)]
    [InlineData(8, true, false, true, true, false)]
    [InlineData(10, true, false, true, true, false)]
    [InlineData(6, false, false, true, false, false)]
    [InlineData(8, true, true, true, false, false)]
    [InlineData(4, false, true, true, false, false)]
    public void Offers_follow_the_cycle_count_and_the_stored_switches(int cycles, bool votingAvailable, bool feedbackSent,
        bool rateRule, bool rateOffered, bool pushRule)
    {
        _app.App.Resolve<SavesService>()!.CompletedSmallCycles = cycles;
        var prefs = _app.App.Resolve<PreferencesStore>()!;
        prefs.SetInt(RateController.RateAvailablePrefs, votingAvailable ? 1 : 0);
        prefs.SetInt(FeedbackController.FEEDBACK_REQUEST_SUCCESS_PREFS_NAME, feedbackSent ? 1 : 0);

        var rate = _app.App.Resolve<IFeedbackRequestChecker>()!;
        var push = _app.App.Resolve<IPushRequestChecker>()!;

        Assert.Equal(rateRule, rate.CheckFeedbackRequest());
        Assert.Equal(rateOffered, rate.NeedToShow());
        Assert.Equal(pushRule, push.CheckPushRequest());
        // The push offer stays off in every row, even at 3, 5 and 7 cycles, where its rule holds.
        Assert.False(push.NeedToShow());
    }

    [Fact]
    public void A_fresh_install_offers_rating_and_has_no_feedback_yet()
    {
        // Nothing is stored beforehand, so these are the defaults: voting available, feedback not
        // sent.
        Assert.True(_app.App.Resolve<RateController>()!.IsVotingAvailibale);
        Assert.False(_app.App.Resolve<FeedbackController>()!.FeedbackRequestSuccess);
    }
}
