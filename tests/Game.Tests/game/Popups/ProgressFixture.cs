using System.Numerics;
using LittleCity.Ads;
using LittleCity.Ads.Ovra;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;
using LittleCity.Game.Saves;
using LittleCity.Services.Analytics;

namespace LittleCity.Game.Tests.Game.Popups;

/// <summary>
/// The whole app on the headless host, started in a scene of the test's choosing with a save state of its choosing,
/// with an ad facade and an ads analytics group that write down what they are asked; opens the progress popup as
/// the scenes do.
/// </summary>
internal sealed class ProgressFixture : IDisposable
{
    private readonly AppFixture _app;

    public ProgressFixture(AppFixture? app = null) => _app = app ?? new AppFixture();

    public AppFixture App => _app;

    public RecordingAds Ads => (RecordingAds)_app.App.Resolve<AdvertismentController>()!;

    public RecordingAdsEvents AdsEvents => (RecordingAdsEvents)_app.App.Resolve<BaseEventsSender>()!.AdsEventsGroup;

    public SavesService Saves => _app.App.Resolve<SavesService>()!;

    public SoundManager Sounds => _app.App.Resolve<SoundManager>()!;

    public PopupManager Manager => _app.App.Resolve<PopupManager>()!;

    public PopupProgress Popup => (PopupProgress)Manager.Popups[^1];

    /// <summary>The icons in stage order, charging first.</summary>
    public IReadOnlyList<PopupProgressIcon> Icons => Popup.Levels;

    public PopupProgressIcon Icon(Minigames group) => Icons.Single(i => i.Minigame == group);

    /// <summary>Starts the app in <paramref name="scene"/> with <paramref name="houses"/> finished houses and the lock flag.</summary>
    public ProgressFixture Start(string scene, int houses = 0, bool lockShowed = false, bool premium = false)
    {
        _app.Boot(scene, installer: new TestInstaller(premium));
        // The map's first-launch intro would hold the input; these cases start on a map seen before, and the
        // choose-house popup it opens (a plain window when the app has none) is put away at once.
        Saves.PreviewShowed = true;
        if (!_app.Runtime.Templates.Has("Popups/ChooseHousePopup"))
            _app.Runtime.Templates.Register("Popups/ChooseHousePopup", root => PopupWindowTemplate.AddWindow(root, root.AddComponent<PopupScreenWindow>()));
        _app.Host.Step();
        while (Manager.Popups.Count > 0) Manager.RemovePopupFromStack(0);
        if (Saves.CompletedSmallCycles != houses) Saves.CompletedSmallCycles = houses;
        if (Saves.LockerAnimationShowed != lockShowed) Saves.LockerAnimationShowed = lockShowed;
        return this;
    }

    /// <summary>Opens the progress popup with <paramref name="stage"/> and runs one frame.</summary>
    public PopupProgress Open(Minigames stage)
    {
        Manager.ShowPopup(PopupId.Progress, null, stage);
        _app.Host.Step();
        Assert.True(Manager.Popups.Count == 1, _app.Faults());
        return Popup;
    }

    public void Advance(double seconds) => _app.Host.Advance(seconds);

    /// <summary>Taps <paramref name="obj"/> where the popup camera shows it.</summary>
    public void Tap(SceneObject obj) => _app.Host.Tap(Manager.PopupCamera!.Camera!.WorldToScreen(obj.Position));

    /// <summary>The look of every icon, charging first: "D" done mark, "L" lock, "G" greyed, "A" ads mark, "." nothing.</summary>
    public string Looks() => string.Join(" ", Icons.Select(LookOf));

    public static bool NextButtonShown(PopupProgressIcon icon) => icon.NextButton!.SceneObject.LocalScale.X > 0.99f;

    public string Faults(LogLevel atLeast = LogLevel.Warning) => _app.Faults(atLeast);

    public void Dispose() => _app.Dispose();

    private static string LookOf(PopupProgressIcon icon)
    {
        var look = (icon.WinMarker!.ActiveSelf ? "D" : "")
            + (icon.Locker.Any(s => s.Alpha > 0.5f) ? "L" : "")
            + (icon.InactiveState!.ActiveSelf ? "G" : "")
            + (icon.AdsIcon!.ActiveSelf ? "A" : "");
        return look.Length == 0 ? "." : look;
    }

    /// <summary>The app's installer with the recording ad facade and ads analytics group.</summary>
    private sealed class TestInstaller(bool premium) : LittleCityInstaller
    {
        protected override void InstallAdvertisment()
        {
            if (premium) AdvertismentInstaller<PremiumAds, WithOutConsent>.Install(Container);
            else AdvertismentInstaller<RecordingAds, WithOutConsent>.Install(Container);
            OvraInstaller.Install(Container, NativeAdsView);
        }

        protected override void InstallAnalytics()
        {
            base.InstallAnalytics();
            Container.Bind<CrAdsEventsGroup>().FromInstance(new RecordingAdsEvents());
        }
    }
}
