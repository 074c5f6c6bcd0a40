using LittleCity.Engine.Composition;
using LittleCity.Framework.Popups;
using LittleCity.Services.Internet;

namespace LittleCity.Services.Feedback;

/// <summary>A feedback button that shows a popup of its own in place of the lost-connection dialog.</summary>
public class CustomPopupFeedbackButton : BaseFeedbackButton
{
    [Inject]
    private PopupManager _popupManager = null!;

    /// <summary>The popup opened when there is no network.</summary>
    public PopupId CustomLostInternetPopupId { get; set; }

    protected override void CheckInternet() => InternetConnection.CheckConnection(Transition,
        () => _popupManager.ShowPopup(CustomLostInternetPopupId, null), LostInternetMessage.none);
}
