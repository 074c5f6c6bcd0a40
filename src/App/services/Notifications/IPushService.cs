namespace LittleCity.Services.Notifications;

/// <summary>A platform's local notification service.</summary>
public interface IPushService
{
    /// <summary>The intent data of the notification that opened the app; empty when none did.</summary>
    string LastNotificationData { get; }

    /// <summary>Schedules a notification at <paramref name="fireTime"/> (local time) and returns its identifier.</summary>
    string CreateLocalPush(string title, string body, DateTime fireTime, string data);

    void CancelLocalNotification(string notificationId);

    void CancelLocalNotifications(List<string> notificationsIds);

    void CancelAllLocalNotifications();
}
