using LittleCity.Services.Analytics;

namespace LittleCity.Services.Notifications;

/// <summary>"No, thanks": logs the refusal and closes the popup.</summary>
public class RefusalPushRequestButton : AbstractPushRequestButton
{
    protected override void ButtonAction()
    {
        LogPushAction(CrPushRateEventsGroup.ActionType.Refuse);
        Close();
    }
}
