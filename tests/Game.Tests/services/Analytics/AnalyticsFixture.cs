using LittleCity.Ads;
using LittleCity.Ads.Ovra;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Saves;
using LittleCity.Game.Saves;
using LittleCity.Services.Analytics;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Services.Analytics;

/// <summary>The whole app booted headless on the "Logo" scene with a fake analytics SDK and an ad facade the test drives.</summary>
internal sealed class AnalyticsFixture : IDisposable
{
    private readonly AppFixture _app;

    public AnalyticsFixture(AppFixture? app = null, bool fakeSdk = true)
    {
        _app = app ?? new AppFixture();
        _app.Boot(null, installer: new TestInstaller(fakeSdk ? Sdk : null));
    }

    public AppFixture App => _app;

    public FakeAnalyticsSdk Sdk { get; } = new();

    public IAnalyticsService Service => _app.App.Resolve<IAnalyticsService>()!;

    public BaseEventsSender Sender => _app.App.Resolve<BaseEventsSender>()!;

    public SavesService Saves => _app.App.Resolve<SavesService>()!;

    public EventfulAds Ads => (EventfulAds)_app.App.Resolve<AdvertismentController>()!;

    /// <summary>The debug lines under "ANALYTICS", oldest first.</summary>
    public List<string> DebugLines => _app.App.Resolve<IDebugService>()!.GetTags()
        .Where(t => t.Tag == DebugTags.ANALYTICS).SelectMany(t => t.Messages).Select(m => m.Message).ToList();

    /// <summary>The SDK events carrying a parameter of the group <paramref name="title"/>, as their values.</summary>
    public List<string> Values(string title) => Sdk.Calls
        .Where(c => c.StartsWith($"event {Consts.AnalyticsRoot} ({title}=", StringComparison.Ordinal))
        .Select(c => c[($"event {Consts.AnalyticsRoot} ({title}=".Length)..^1]).ToList();

    /// <summary>Completes the SDK's dependency check with <paramref name="status"/> and waits until its outcome was taken.</summary>
    public void MakeReady(int status = IAnalyticsSdk.DependencyAvailable)
    {
        Sdk.Complete(status);
        WaitCheckHandled(_app.App.Resolve<SdkAppController>()!);
    }

    /// <summary>
    /// Waits until <paramref name="controller"/> has taken the outcome of its check (the very task that completes
    /// then), with a bound generous enough for a machine busy with other builds.
    /// </summary>
    public static void WaitCheckHandled(SdkAppController controller)
    {
        var handled = controller.CheckHandled;
        Assert.True(handled is not null && handled.Wait(TimeSpan.FromSeconds(60)), "the outcome of the SDK's check was never taken");
    }

    public void Dispose() => _app.Dispose();

    private sealed class TestInstaller(IAnalyticsSdk? sdk) : LittleCityInstaller
    {
        protected override void InstallAdvertisment()
        {
            AdvertismentInstaller<EventfulAds, WithOutConsent>.Install(Container);
            OvraInstaller.Install(Container, NativeAdsView);
        }

        protected override void InstallAnalytics()
        {
            if (sdk is not null) Container.Bind<IAnalyticsSdk>().FromInstance(sdk);
            base.InstallAnalytics();
        }
    }
}
