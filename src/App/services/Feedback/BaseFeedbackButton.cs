/*
 * A press runs the connection check, and its success callback, Transition, asks the feedback
 * controller to open a mail template; subclasses replace CheckInternet to change what happens
 * offline.
 */
using LittleCity.Engine.Composition;
using LittleCity.Framework.Buttons;
using LittleCity.Services.About;
using LittleCity.Services.Internet;

namespace LittleCity.Services.Feedback;

/// <summary>Starts a feedback mail from any screen, behind the internet check and the parental gate.</summary>
public class BaseFeedbackButton : AbstractButton
{
    [Inject(Optional = true)]
    private FeedbackController? _feedbackController = null;

    [Inject]
    private IInternetConnection _internetConnection = null!;

    [Inject]
    private QuintarTeamHolder _quintarTeamHolder = null!;

    protected IInternetConnection InternetConnection => _internetConnection;

    protected override void ButtonAction() => CheckInternet();

    protected virtual void CheckInternet() =>
        _internetConnection.CheckConnection(Transition, null, LostInternetMessage.transition);

    /// <summary>
    /// Without a bound controller the null-conditional call skips its arguments too, so the support
    /// address is not fetched and the press ends silently.
    /// </summary>
    protected void Transition() => _feedbackController?.OpenMailTemplate(_quintarTeamHolder.GetSupportEmail(),
        _feedbackController.GetFeedbackSubject(), _feedbackController.GetFeedbackBody(""), null);
}
