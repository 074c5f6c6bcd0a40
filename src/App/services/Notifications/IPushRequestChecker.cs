namespace LittleCity.Services.Notifications;

/// <summary>Whether the city map should offer the notification request now.</summary>
public interface IPushRequestChecker
{
    bool NeedToShow();
}
