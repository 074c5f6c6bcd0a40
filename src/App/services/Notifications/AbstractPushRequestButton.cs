using LittleCity.Engine.Composition;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Popups;
using LittleCity.Services.Analytics;

namespace LittleCity.Services.Notifications;

/// <summary>A button of the notification request popup: logs what the player chose and closes the popup.</summary>
public abstract class AbstractPushRequestButton : AbstractButton
{
    [Inject]
    private PopupManager _popupManager = null!;

    [Inject(Optional = true)]
    private BaseEventsSender? _advanceEventsSender = null;

    protected void LogPushAction(CrPushRateEventsGroup.ActionType action) =>
        _advanceEventsSender?.PushRateEventsGroup?.LogPushAction(action);

    protected void Close() => _popupManager.ClosePopup(null);
}
