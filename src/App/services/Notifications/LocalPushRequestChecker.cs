namespace LittleCity.Services.Notifications;

/// <summary>The notification-request rule of this build.</summary>
public sealed class LocalPushRequestChecker : IPushRequestChecker
{
    /// <summary>False: the notification service reports itself available on every platform, so the request is never needed.</summary>
    public bool NeedToShow() => false;
}
