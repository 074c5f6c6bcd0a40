namespace LittleCity.Services.Notifications;

/// <summary>Whether the city map should offer the notification request now.</summary>
public interface IPushRequestChecker
{
    /// <summary>The cycle rule alone.</summary>
    bool CheckPushRequest();

    /// <summary>Offer the notification request popup now.</summary>
    bool NeedToShow();
}
