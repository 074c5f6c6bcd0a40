using LittleCity.Engine.Composition;
using LittleCity.Services.Analytics;

namespace LittleCity.Services.Notifications;

/// <summary>"Yes, remind me": logs the popup's opening when it is made, and the agreement when tapped.</summary>
public class SubmitPushRequestButton : AbstractPushRequestButton
{
    [Inject]
    private PushController _pushController = null!;

    protected override void OnStart() => LogPushAction(CrPushRateEventsGroup.ActionType.Open);

    protected override void ButtonAction()
    {
        LogPushAction(CrPushRateEventsGroup.ActionType.Agree);
        _pushController.PushRequestConfirm();
        Close();
    }
}
