namespace LittleCity.Services.Notifications;

/// <summary>One scheduled notification as the desktop service records it.</summary>
public sealed class ScheduledReminder
{
    public string Id { get; set; } = "";

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    /// <summary>The fire time as asked, local time.</summary>
    public DateTime FireTime { get; set; }

    /// <summary>The same moment in UTC, which the due check compares with.</summary>
    public DateTime FireTimeUtc { get; set; }

    public string Data { get; set; } = "";
}
