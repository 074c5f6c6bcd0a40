using LittleCity.Ads.Crosspromo;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Prefs;
using LittleCity.Framework.Session;
using LittleCity.Services.Internet;
using LittleCity.Services.Notifications;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Services.Rate;

/// <summary>Opens the app's store page behind the parental gate and the internet check, and keeps whether rating is still offered.</summary>
public class RateController : Component, IRateByPushSource, IInitializable
{
    public const string RateAvailablePrefs = "Common.Rate.Available";

    /// <summary>The intent data of a rating reminder.</summary>
    public const string RateByPushData = "RateByPush";

    [Inject(Optional = true)]
    private RateSettings? _settings = null;

    [Inject]
    private IInternetConnection _internetConnection = null!;

    [Inject]
    private IParentalControl _parentalControl = null!;

    [Inject(Optional = true)]
    private PushController? _pushController = null;

    [Inject]
    private PreferencesStore _preferences = null!;

    [Inject]
    private IUrlOpener _urlOpener = null!;

    private SerializedPrefsBool? _isVotingAvailibale;

    /// <summary>Whether the store's in-app review is used (chosen by the installer).</summary>
    public bool GoogleInappReviewActive => _settings?.GoogleInappReviewActive ?? false;

    /// <summary>True until the store page has been opened once.</summary>
    public bool IsVotingAvailibale
    {
        get => VotingPrefs.Value;
        set => VotingPrefs.Value = value;
    }

    private SerializedPrefsBool VotingPrefs => _isVotingAvailibale ??= new SerializedPrefsBool(RateAvailablePrefs, true, _preferences);

    public virtual void Initialize() => _ = VotingPrefs;

    /// <summary>Behind the gate (then <paramref name="parentalControlCallback"/>) and the internet check (then <paramref name="internetSuccessCallback"/>), opens the store page.</summary>
    public virtual void RateNow(Action? parentalControlCallback, Action? internetSuccessCallback)
    {
        _parentalControl.ControlTransition(() =>
        {
            parentalControlCallback?.Invoke();
            _internetConnection.CheckConnection(() =>
            {
                internetSuccessCallback?.Invoke();
                Transition();
            }, null, LostInternetMessage.transition);
        }, ParentalControlSettings.AppParentalControlShowMode);
    }

    /// <summary>Ends the offer and opens the store's page of this app.</summary>
    public virtual void Transition()
    {
        IsVotingAvailibale = false;
        // A store link opens as the store's web page on a desktop, where market:// has no handler.
        if (StoreLinks.ForDesktop(ServicesIds.VotingURL) is { } link) _urlOpener.Open(link);
    }

    /// <summary>True when the app was opened from the "RateByPush" reminder.</summary>
    public bool GetOpenedWithRateByPush() =>
        string.Equals(_pushController?.LastNotificationData ?? "", RateByPushData, StringComparison.OrdinalIgnoreCase);

    /// <summary>Schedules a rating reminder.</summary>
    public string CreateRatePush(string title, string body, DateTime fireDate) =>
        _pushController?.CreateLocalPush(title, body, fireDate, RateByPushData) ?? "";
}
