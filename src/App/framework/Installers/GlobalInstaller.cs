using LittleCity.Ads;
using LittleCity.Ads.Mediation.Simulation;
using LittleCity.Ads.Ovra;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Data;
using LittleCity.Framework.Files;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Localization;
using LittleCity.Services.Analytics;
using LittleCity.Services.DebugTools;
using LittleCity.Services.Feedback;
using LittleCity.Services.Internet;
using LittleCity.Services.Notifications;
using LittleCity.Services.ParentalControl;
using LittleCity.Services.Rate;

namespace LittleCity.Framework.Installers;

/// <summary>
/// The app-wide installer: binds every app-wide service once, at start-up, before any object of the first
/// scene starts. The steps run in a fixed order; every binding is a single instance.
/// </summary>
/// <remarks>
/// The initialise hooks then run in ascending execution order, ties in binding order: the saves (-101), the
/// session (-100), the banner (-40), the debug panel (-20), everything else (0), the service framework (10).
/// The game adds its configuration and its save and session services.
/// </remarks>
public abstract class GlobalInstaller : Installer
{
    /// <summary>Template of the loading screen (carries a <see cref="LoadscreenManager"/>); none runs scene changes without it.</summary>
    public string? LoadscreenTemplate { get; init; } = LoadscreenTemplates.Path;

    /// <summary>Template of the popups camera (carries the <see cref="PopupManager"/>).</summary>
    public string PopupsCameraTemplate { get; init; } = Popups.PopupsCameraTemplate.Path;

    /// <summary>Template of the cross-promotion view, handed to the service framework.</summary>
    public string? NativeAdsView { get; init; } = "Crosspromo/CrosspromoAdsView";

    /// <summary>Where the maker's configuration server is; none takes the build's setting (no server).</summary>
    public OvraServerSettings? ConfigServer { get; init; }

    /// <summary>The data of the reminder the app was opened from (the desktop's command line); none when it was not.</summary>
    public string? OpenedFromReminder { get; init; }

    /// <summary>How the simulated ad networks behave; none: every zone fills after half a second, callbacks waited for each frame.</summary>
    public AdSimulationSettings? AdSimulation { get; init; }

    public override void InstallBindings() => InstallCommonBindings();

    protected void InstallCommonBindings()
    {
        InstallCommon();
        InstallLevelChanger();
        InstallPopups();
        InstallSounds();
        InstallLocalization();
        InstallAdvertisment();
        InstallPushNotifications();
        InstallFeedback();
        InstallRate();
        InstallParentalControl();
        InstallConfigs();
        InstallAnalytics();
        InstallArchitecture();
    }

    protected virtual void InstallCommon()
    {
        Container.Install<CommonSubmoduleInstaller>();
        Container.Install<InternetConnectionInstaller<InternetConnection>>();
        DebugInstaller.Install(Container, null);
    }

    protected virtual void InstallLevelChanger() =>
        LevelChangerInstaller.Install<LoadscreenManager>(Container, LoadscreenTemplate);

    protected virtual void InstallPopups() =>
        Container.Bind<PopupManager>().FromComponentInNewTemplate(PopupsCameraTemplate).AsSingle().NonLazy();

    protected virtual void InstallSounds() => SoundInstaller.Install(Container);

    protected virtual void InstallLocalization()
    {
        LocalizationInstaller<GoogleSheetsLocalizationController>.Install(Container);
        Container.BindInterfacesAndSelfTo<SavingOffWarning>().AsSingle();
    }

    protected virtual void InstallAdvertisment()
    {
        AdvertismentInstaller<AdvertismentController, WithOutConsent>.Install(Container);
        OvraInstaller.Install(Container, NativeAdsView, ConfigServer, AdSimulation);
    }

    protected virtual void InstallPushNotifications()
    {
        if (OpenedFromReminder != null) Container.Bind<ReminderLaunch>().FromInstance(new ReminderLaunch(OpenedFromReminder));
        Container.Install<LocalPushNotificationInstaller<PushController, LocalPushRequestChecker>>();
    }

    protected virtual void InstallFeedback() =>
        Container.Install<FeedbackInstaller<FeedbackController, LocalFeedbackRequestChecker>>();

    protected virtual void InstallRate() => RateInstaller.Install(Container, false);

    protected virtual void InstallParentalControl() => ParentalControlInstaller<WithoutParentalControl>.Install(Container);

    /// <summary>The game's packaged configuration.</summary>
    protected abstract void InstallConfigs();

    protected virtual void InstallAnalytics() => AnalyticsInstaller.Install<SdkAnalyticsService>(Container);

    /// <summary>The game's save and session services, last of the app's services.</summary>
    protected abstract void InstallArchitecture();
}
