namespace LittleCity.Services.Notifications;

/// <summary>The notification data the app was opened with (the desktop takes it from the command line).</summary>
public sealed record ReminderLaunch(string NotificationData);
