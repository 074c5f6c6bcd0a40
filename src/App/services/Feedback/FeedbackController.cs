using System.Globalization;
using System.Net;
using System.Runtime.InteropServices;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;
using LittleCity.Framework.Prefs;
using LittleCity.Localization;
using LittleCity.Services.About;
using LittleCity.Services.Debug;
using LittleCity.Services.Internet;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Services.Feedback;

/// <summary>
/// Builds the feedback mail (subject, body with the device facts and the time) and opens it as a mailto link
/// behind the parental gate; keeps the switch that tells that feedback was given.
/// </summary>
/// <remarks>The desktop counts as a device: the link goes to the URL opener, which hands it to the mail app. Main thread only.</remarks>
public class FeedbackController : IInitializable
{
    public const string FEEDBACK_REQUEST_SUCCESS_PREFS_NAME = "Common.FeedbackSuccess";

    public const string MailLinkFormat = "mailto:{0}?subject={1}&body={2}";

    public const string TitleKey = "Feedback.Mail.Title";
    public const string RateKindKey = "Feedback.Mail.Rate";
    public const string FeedbackKindKey = "Feedback.Mail.Feedback";
    public const string AppNameKey = "Common.AppName";
    public const string BodyKey = "Feedback.Mail.Body";

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private IParentalControl _parentalControl = null!;

    [Inject]
    private PreferencesStore _preferences = null!;

    [Inject]
    private IUrlOpener _urlOpener = null!;

    [Inject]
    private IWallClock _clock = null!;

    [Inject(Optional = true)]
    private IInternetConnection? _internetConnection = null;

    [Inject(Optional = true)]
    private AppInfo? _appInfo = null;

    private SerializedPrefsBool? _feedbackRequestSuccess;

    /// <summary>The zone the local time of the mail is told in; the system's unless a test sets another.</summary>
    public TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Local;

    /// <summary>True once a rate popup answer passed the gate; ends the rate offers.</summary>
    public bool FeedbackRequestSuccess
    {
        get => Prefs.Value;
        set => Prefs.Value = value;
    }

    private SerializedPrefsBool Prefs => _feedbackRequestSuccess ??= new SerializedPrefsBool(FEEDBACK_REQUEST_SUCCESS_PREFS_NAME, false, _preferences);

    public virtual void Initialize() => _ = Prefs;

    /// <summary>Hands the mail to the parental gate; once through, runs <paramref name="parentalControlCallback"/> and opens the mail.</summary>
    public void OpenMailTemplate(string emailAddress, string subject, string body, Action? parentalControlCallback)
    {
        _parentalControl.ControlTransition(() =>
        {
            parentalControlCallback?.Invoke();
            OpenMailTemplateInner(emailAddress, subject, body);
        }, ParentalControlSettings.AppParentalControlShowMode);
    }

    /// <summary>Logs the subject and opens the mailto link.</summary>
    public void OpenMailTemplateInner(string emailAddress, string subject, string body)
    {
        _debugService?.Log(DebugTags.FEEDBACK, "Subject: " + subject, LogColor.Green);
        _urlOpener.Open(GetMailLink(emailAddress, subject, body));
    }

    /// <summary>The mailto link: subject and body query-escaped, every blank as "%20".</summary>
    public static string GetMailLink(string emailAddress, string subject, string body) =>
        string.Format(CultureInfo.InvariantCulture, MailLinkFormat, emailAddress, Escape(subject), Escape(body));

    public string GetRateFeedbackSubject() => GetSubject(RateKindKey);

    public string GetFeedbackSubject() => GetSubject(FeedbackKindKey);

    public string GetFeedbackBody(string userText) => Format(Text(BodyKey),
        userText, GetDeviceModel(), GetNetworkType(), GetOsVersion(), LanguageCode, GetLocalTime());

    public string GetDeviceModel() => "Desktop " + RuntimeInformation.OSArchitecture;

    public string GetOsVersion() => RuntimeInformation.OSDescription;

    /// <summary>"Wi-Fi" on a local network (what a desktop's network is), else the empty text.</summary>
    public string GetNetworkType() => _internetConnection?.IsInternetExists == true ? "Wi-Fi" : "";

    /// <summary>The local time as "yyyy-MM-dd HH:mm:ss (UTC+hh)".</summary>
    public string GetLocalTime()
    {
        var utc = DateTime.SpecifyKind(_clock.UtcNow, DateTimeKind.Utc);
        var offset = LocalZone.GetUtcOffset(utc);
        var local = utc + offset;
        var sign = offset < TimeSpan.Zero ? "-" : "+";
        var hours = Math.Abs(offset.Hours).ToString("00", CultureInfo.InvariantCulture);
        return local.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " (UTC" + sign + hours + ")";
    }

    private string LanguageCode => _localizationController.CurrentLanguageCode.ToUpperInvariant();

    private string GetSubject(string kindKey) =>
        Format(Text(TitleKey), Text(kindKey), Text(AppNameKey), _appInfo?.AppInfoData.AppVersion ?? "", LanguageCode);

    private string Text(string key) => _localizationController.GetText(key, true);

    private string Format(string format, params object[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, values);
        }
        catch (FormatException)
        {
            _debugService?.Log(DebugTags.FEEDBACK, "Bad mail format: " + format, LogColor.Red);
            return format;
        }
    }

    private static string Escape(string text) => WebUtility.UrlEncode(text ?? "").Replace("+", "%20", StringComparison.Ordinal);
}
