/*
 * Runs the rate popup from opening to answer. The pages raise events that are handled here: a good
 * smile passes the internet check and RateController's gate, a bad one swaps the pages, and sent
 * text goes to FeedbackController. Both finished paths meet in Complete, which lifts the close
 * warning, and then close the popup. Three flags carry the progress and are not reset here.
 */
using System.Collections;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Data;
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Popups;
using LittleCity.Localization;
using LittleCity.Services.About;
using LittleCity.Services.Analytics;
using LittleCity.Services.Feedback;
using LittleCity.Services.Internet;
using Action = System.Action;
using RateAction = LittleCity.Services.Analytics.CrPushRateEventsGroup.ActionType;

namespace LittleCity.Services.Rate;

/// <summary>
/// The rate popup: a good smile leads to the store page behind the internet check and the gate, a bad one turns
/// to the feedback page, whose text goes out as a feedback mail. Closing before an answer asks to confirm.
/// </summary>
/// <remarks>Either answer, once through the gate, ends the offer for good. Main thread only.</remarks>
public class BaseRatePopup : PopupScreenWindow
{
    public const string CloseTitleKey = "Common.Allert.Attention";
    public const string CloseBodyKey = "Popup.Rate.CloseWarning";
    public const string CloseNoKey = "Popup.Rate.CloseWarning.NoButton";
    public const string CloseYesKey = "Popup.Rate.CloseWarning.YesButton";

    [Inject]
    private RateController _rateController = null!;

    [Inject]
    private FeedbackController _feedbackController = null!;

    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private ISystemDialogService _systemDialogService = null!;

    [Inject]
    private IInternetConnection _internetConnection = null!;

    [Inject]
    private QuintarTeamHolder _quintarTeamHolder = null!;

    [Inject(Optional = true)]
    private BaseEventsSender? _baseEventsSender = null;

    /// <summary>
    /// _rateCompleted drops the close warning, while the other two make their handlers ignore
    /// further events once an answer has gone through.
    /// </summary>
    private bool _rateCompleted;
    private bool _rateClicked;
    private bool _sendClicked;

    public RatePage? RatePage { get; set; }

    public FeedbackPage? FeedbackPage { get; set; }

    public bool RateCompleted => _rateCompleted;

    /// <summary>
    /// The callback carries on the close, so leaving it uncalled keeps the popup open. That happens
    /// while IsAvailableToClose is false and after the "no" button, which has no action. "Yes" logs
    /// a refusal first.
    /// </summary>
    public override void TryToClose(Action? callback)
    {
        if (!IsAvailableToClose) return;
        if (_rateCompleted)
        {
            callback?.Invoke();
            return;
        }
        _systemDialogService.Show(new MobileSystemDialog(Text(CloseTitleKey), Text(CloseBodyKey),
        [
            new MobileSystemDialogButton(Text(CloseNoKey), null),
            new MobileSystemDialogButton(Text(CloseYesKey), () =>
            {
                LogRate(RateAction.Refuse);
                callback?.Invoke();
            }),
        ], null));
    }

    /// <summary>
    /// Wraps the caller's callback: the open is logged and Showed runs before the caller hears that
    /// the popup is shown.
    /// </summary>
    protected override void OnShow(Action callback) => base.OnShow(() =>
    {
        LogRate(RateAction.Open);
        Showed();
        callback();
    });

    /// <summary>Runs once the popup has slid in and the open was logged.</summary>
    protected virtual void Showed()
    {
    }

    /// <summary>
    /// The pages must be assigned by now, since one set later would not be subscribed. OnDeactivate
    /// removes the same handlers, so reactivating does not double them.
    /// </summary>
    protected override void OnActivate()
    {
        base.OnActivate();
        if (RatePage != null) RatePage.OnRateResult += RateResultHandler;
        if (FeedbackPage != null) FeedbackPage.OnFeedbackSend += FeedbackSendHandler;
    }

    protected override void OnDeactivate()
    {
        if (RatePage != null) RatePage.OnRateResult -= RateResultHandler;
        if (FeedbackPage != null) FeedbackPage.OnFeedbackSend -= FeedbackSendHandler;
        base.OnDeactivate();
    }

    private void RateResultHandler(bool result)
    {
        if (_rateClicked) return;
        if (!result)
        {
            // Set at once, because the page turn takes time and a second tap must not start it
            // again.
            _rateClicked = true;
            StartRoutine(TurnToFeedback());
            return;
        }
        // Here _rateClicked is set only after the gate, so a failed check or an abandoned gate
        // leaves the smiles usable. RateNow then makes its own internet check before it opens the
        // store, by which time this popup has been told to close.
        _internetConnection.CheckConnection(() => _rateController.RateNow(() =>
        {
            LogRate(RateAction.Agree);
            Complete();
            _rateClicked = true;
            PopupManager.ClosePopup(null);
        }, null), null, LostInternetMessage.transition);
    }

    private void FeedbackSendHandler(string text)
    {
        if (_sendClicked) return;
        _feedbackController.OpenMailTemplate(_quintarTeamHolder.GetSupportEmail(), _feedbackController.GetRateFeedbackSubject(),
            _feedbackController.GetFeedbackBody(text), () =>
            {
                // Runs when the mail template reports back; until then the send button can be
                // tried again. Complete comes before ClosePopup so that closing meets no warning
                // and logs no second refusal.
                Complete();
                _sendClicked = true;
                LogRate(RateAction.Refuse);
                PopupManager.ClosePopup(null);
            });
    }

    private void Complete()
    {
        IsAvailableToClose = true;
        _rateCompleted = true;
        _feedbackController.FeedbackRequestSuccess = true;
    }

    /// <summary>
    /// Each yield waits for the page's own routine, so the rate page is gone before the feedback
    /// page starts to appear. A missing page is skipped.
    /// </summary>
    private IEnumerator TurnToFeedback()
    {
        if (RatePage != null) yield return RatePage.Hide();
        if (FeedbackPage != null) yield return FeedbackPage.Show();
    }

    /// <summary>
    /// Analytics are optional: without a sender or its event group nothing is logged and the popup
    /// works as usual.
    /// </summary>
    private void LogRate(RateAction action) => _baseEventsSender?.PushRateEventsGroup?.LogRateAction(action);

    private string Text(string key) => _localizationController.GetText(key, true);
}
