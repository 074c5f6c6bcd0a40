using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using Newtonsoft.Json;

namespace LittleCity.Services.Notifications;

/// <summary>
/// The desktop's local notifications: every scheduled reminder is recorded in "reminders.json" in the data
/// folder; due reminders are shown through the desktop's notification service where one answers, else only logged.
/// </summary>
/// <remarks>
/// Identifiers are increasing decimal numbers, kept across runs in the file. A file that cannot be read is kept
/// beside as "reminders.json.bad" and a new record starts. Main thread only.
/// </remarks>
public sealed class DesktopPushService : IPushService
{
    public const string FileName = "reminders.json";

    public const string BadSuffix = ".bad";

    private readonly string? _path;
    private readonly bool _syncsWrites;
    private readonly INotificationPresenter? _presenter;
    private readonly EngineLog _log;
    private readonly Func<TimeZoneInfo> _zone;
    private ReminderRecord _record;

    public DesktopPushService(DataFolder folder, INotificationPresenter? presenter, EngineLog log, Func<TimeZoneInfo> zone,
        string lastNotificationData = "")
    {
        _path = folder.Combine(FileName);
        _syncsWrites = folder.SyncsWrites;
        _presenter = presenter;
        _log = log;
        _zone = zone;
        LastNotificationData = lastNotificationData;
        _record = Read();
    }

    public string LastNotificationData { get; }

    /// <summary>The reminders still scheduled, in creation order.</summary>
    public IReadOnlyList<ScheduledReminder> Scheduled => _record.Reminders;

    public string CreateLocalPush(string title, string body, DateTime fireTime, string data)
    {
        var local = DateTime.SpecifyKind(fireTime, DateTimeKind.Unspecified);
        var reminder = new ScheduledReminder
        {
            Id = _record.NextId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Title = title ?? "",
            Body = body ?? "",
            FireTime = local,
            FireTimeUtc = TimeZoneInfo.ConvertTimeToUtc(local, _zone()),
            Data = data ?? "",
        };
        _record.NextId++;
        _record.Reminders.Add(reminder);
        Write();
        return reminder.Id;
    }

    public void CancelLocalNotification(string notificationId)
    {
        if (_record.Reminders.RemoveAll(r => r.Id == notificationId) > 0) Write();
    }

    public void CancelLocalNotifications(List<string> notificationsIds)
    {
        var ids = new HashSet<string>(notificationsIds ?? [], StringComparer.Ordinal);
        if (_record.Reminders.RemoveAll(r => ids.Contains(r.Id)) > 0) Write();
    }

    public void CancelAllLocalNotifications()
    {
        if (_record.Reminders.Count == 0) return;
        _record.Reminders.Clear();
        Write();
    }

    /// <summary>Shows and drops every reminder due at <paramref name="utcNow"/>; without a notification service they are only logged.</summary>
    public int ShowDue(DateTime utcNow)
    {
        var due = _record.Reminders.Where(r => r.FireTimeUtc <= utcNow).ToList();
        if (due.Count == 0) return 0;
        var available = _presenter?.IsAvailable == true;
        foreach (var reminder in due)
        {
            if (!available || !_presenter!.Show(reminder.Title, reminder.Body))
                _log.Info($"DesktopPushService: reminder {reminder.Id} is due, no notification service to show it.");
            _record.Reminders.Remove(reminder);
        }
        Write();
        return due.Count;
    }

    private ReminderRecord Read()
    {
        if (_path == null || !File.Exists(_path)) return new ReminderRecord();
        try
        {
            var record = JsonConvert.DeserializeObject<ReminderRecord>(AtomicFile.ReadAllText(_path) ?? "");
            if (record?.Reminders != null && !record.Reminders.Contains(null!)) return record;
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
        }
        _log.Error($"DesktopPushService: {FileName} cannot be read; kept as {FileName}{BadSuffix}, starting a new record.");
        try
        {
            File.Copy(_path, _path + BadSuffix, overwrite: true);
        }
        catch (IOException e)
        {
            _log.Error($"DesktopPushService: {FileName}{BadSuffix} could not be written: {e.Message}");
        }
        return new ReminderRecord();
    }

    private void Write()
    {
        if (_path == null) return;
        try
        {
            AtomicFile.WriteAllText(_path, JsonConvert.SerializeObject(_record, Formatting.Indented), _syncsWrites);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"DesktopPushService: {FileName} could not be written: {e.Message}");
        }
    }
}
