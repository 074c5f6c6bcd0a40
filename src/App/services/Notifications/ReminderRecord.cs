namespace LittleCity.Services.Notifications;

/// <summary>The desktop service's file: the next identifier and the reminders still to come.</summary>
public sealed class ReminderRecord
{
    public int NextId { get; set; } = 1;

    public List<ScheduledReminder> Reminders { get; set; } = new();
}
