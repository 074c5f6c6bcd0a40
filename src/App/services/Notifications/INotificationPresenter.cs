namespace LittleCity.Services.Notifications;

/// <summary>Shows a due notification on the desktop.</summary>
public interface INotificationPresenter
{
    /// <summary>Whether a notification service answers here.</summary>
    bool IsAvailable { get; }

    /// <summary>Shows the notification; false when it could not be handed on.</summary>
    bool Show(string title, string body);
}
