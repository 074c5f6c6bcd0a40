using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;
using LittleCity.Localization;
using Newtonsoft.Json;

namespace LittleCity.Services.Notifications;

/// <summary>
/// Schedules the five come-back reminders when the app goes to the background and cancels them when it returns;
/// the reminders of a run that ended in the background are cancelled at the next start.
/// </summary>
/// <remarks>Every identifier of the run is kept in "PUSHES_FOR_CANCELING_ON_START". Main thread only.</remarks>
public class PushController : Component, IPushService
{
    public const string PushesForCancelingOnStartPrefs = "PUSHES_FOR_CANCELING_ON_START";

    /// <summary>Wall-clock seconds between two looks for due reminders.</summary>
    public const double DueCheckInterval = 30;

    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private PreferencesStore _preferences = null!;

    [Inject]
    private DataFolder _dataFolder = null!;

    [Inject]
    private IWallClock _clock = null!;

    [Inject]
    private SeededRandom _random = null!;

    [Inject(Optional = true)]
    private INotificationPresenter? _presenter = null;

    [Inject(Optional = true)]
    private ReminderLaunch? _launch = null;

    private readonly List<string> _pushesForCancelingOnStart = new();
    private IPushService? _behavior;
    private string _cachedLastNotificationData = "";
    private bool _isInitiated;
    private double _nextDueCheck;

    /// <summary>Raised when the player confirms the notification request (nothing raises it on this platform).</summary>
    public event Action OnPushRequestConfirm = delegate { };

    /// <summary>Raised at a return from the background when a new notification opened the app, with its data.</summary>
    public event Action<string> OnRuntimePushOpened = delegate { };

    public bool IsInitiated => _isInitiated;

    /// <summary>Notifications are always available here.</summary>
    public bool IsAvailable
    {
        get => true;
        set { }
    }

    /// <summary>The identifiers created in this run, in creation order.</summary>
    public IReadOnlyList<string> PushesForCancelingOnStart => _pushesForCancelingOnStart;

    /// <summary>The zone of the local clock the reminders are scheduled on; the system's unless a test sets another.</summary>
    public TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Local;

    public string LastNotificationData => _behavior?.LastNotificationData ?? "";

    public string CreateLocalPush(string title, string body, DateTime fireTime, string data) =>
        _behavior?.CreateLocalPush(title, body, fireTime, data) ?? "";

    public void CancelLocalNotification(string notificationId) => _behavior?.CancelLocalNotification(notificationId);

    public void CancelLocalNotifications(List<string> notificationsIds) => _behavior?.CancelLocalNotifications(notificationsIds);

    public void CancelAllLocalNotifications() => _behavior?.CancelAllLocalNotifications();

    /// <summary>The notification request was confirmed; nothing more is needed on this platform.</summary>
    public void PushRequestConfirm()
    {
    }

    /// <summary>Appends <paramref name="id"/> to the run's list and stores the whole list.</summary>
    public void AddPushForCancelOnStart(string id)
    {
        _pushesForCancelingOnStart.Add(id);
        _preferences.SetString(PushesForCancelingOnStartPrefs, JsonConvert.SerializeObject(_pushesForCancelingOnStart));
    }

    /// <summary>Schedules the five reminders of <see cref="ReminderTexts.Table"/> from now.</summary>
    public virtual void CreatePushes()
    {
        var title = Text(ReminderTexts.TitleKey);
        foreach (var (days, keys) in ReminderTexts.Table)
            Schedule(title, Text(_random.Pick(keys)), LocalNow().AddDays(days));
    }

    /// <summary>Test reminders: "test" after 10 s, then one body of each row after 30 to 150 s.</summary>
    public virtual void CreateTestPushes()
    {
        Runtime.Log.Info("test push created");
        var title = Text(ReminderTexts.TitleKey);
        Schedule(title, "test", LocalNow().AddSeconds(ReminderTexts.TestDelays[0]));
        for (var i = 0; i < ReminderTexts.Table.Count; i++)
            Schedule(title, Text(_random.Pick(ReminderTexts.Table[i].BodyKeys)), LocalNow().AddSeconds(ReminderTexts.TestDelays[i + 1]));
    }

    /// <summary>The platform service; the desktop's records reminders in the data folder.</summary>
    protected virtual IPushService CreateBehavior() =>
        new DesktopPushService(_dataFolder, _presenter, Runtime.Log, () => LocalZone, _launch?.NotificationData ?? "");

    protected override void OnCreate() => Initialize();

    protected override void OnUpdate()
    {
        if (_behavior is not DesktopPushService desktop || _clock.MonotonicSeconds < _nextDueCheck) return;
        _nextDueCheck = _clock.MonotonicSeconds + DueCheckInterval;
        desktop.ShowDue(_clock.UtcNow);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!_isInitiated) return;
        if (paused)
        {
            CreatePushes();
            return;
        }
        var data = _behavior?.LastNotificationData ?? "";
        if (data.Length > 0 && data != _cachedLastNotificationData)
        {
            _cachedLastNotificationData = data;
            SafeEvents.Raise(this, OnRuntimePushOpened, data, nameof(OnRuntimePushOpened));
        }
        CancelLocalNotifications(new List<string>(_pushesForCancelingOnStart));
    }

    private void Initialize()
    {
        if (_isInitiated) return;
        _isInitiated = true;
        _behavior = CreateBehavior();
        var saved = _preferences.GetString(PushesForCancelingOnStartPrefs, "");
        if (string.IsNullOrEmpty(saved)) return;
        List<string>? ids;
        try
        {
            ids = JsonConvert.DeserializeObject<List<string>>(saved);
        }
        catch (JsonException)
        {
            return;
        }
        if (ids != null) CancelLocalNotifications(ids);
    }

    private void Schedule(string title, string body, DateTime fireTime) =>
        AddPushForCancelOnStart(CreateLocalPush(title, body, fireTime, ""));

    private DateTime LocalNow() =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(_clock.UtcNow, DateTimeKind.Utc), LocalZone), DateTimeKind.Unspecified);

    private string Text(string key) => _localizationController.GetText(key, true);
}
