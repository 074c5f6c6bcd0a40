/*
 * Checks platform services in two ways. The first tests boot the whole app and look at what is
 * bound, how the attribution helper reports bad input and how orientation is read. The last one
 * builds a bare container instead, because the app leaves the crash and link services unbound, and
 * runs their installers by hand. There ReadyOnDemandSdk lets the test choose the moment the SDK
 * reports ready, so that links can arrive before and after it.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Device;
using LittleCity.Game.Tests.Services.Analytics;
using LittleCity.Services.Analytics;
using LittleCity.Services.CrashReport;
using LittleCity.Services.DynamicLinks;
using LittleCity.Services.Native.iOS;
using LittleCity.Services.Native.iOS.Ads;
using LittleCity.Services.Native.iOS.IadPlugin;

namespace LittleCity.Game.Tests.Services.Native;

/// <summary>The platform services that play no part on the desktop: the stubs the service framework binds, and the unbound SDK services.</summary>
public sealed class PlatformStubsTests : IDisposable
{
    private readonly AppFixture _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_service_framework_binds_the_native_stubs_by_name_and_they_answer_quietly()
    {
        _app.Boot();
        _app.Host.RunFrames(1);

        Assert.IsType<IosAdsService>(_app.App.Resolve<INativeAdsService>());
        var helper = _app.App.Resolve<IadPluginHelper>()!;
        Assert.Contains(_app.App.Initializables, h => h is IadPluginHelper);
        Assert.Same(helper, _app.Runtime.Find<IadPluginHelper>());
        // TryResolve gives null for a type with no binding, which is the expected state for these
        // two services.
        Assert.Null(_app.App.TryResolve<ICrashReportService>());
        Assert.Null(_app.App.TryResolve<IDynamicLinksService>());
    }

    /// <summary>
    /// The text "null" is valid JSON that yields no object, so it has a message of its own. Broken
    /// JSON is matched by prefix only, as the rest of the line is left open.
    /// </summary>
    [Theory]
    [InlineData("""{ "Attributes": { "IadKeyword": "trucks", "IadClickDate": "2026-01-02T03:04:05Z" } }""", null)]
    [InlineData("null", "IadPlugin error: IadData is null after deserialization")]
    [InlineData("{ broken", "IadPlugin error: ")]
    public void The_attribution_helper_turns_what_it_cannot_read_into_one_error_line(string result, string? error)
    {
        _app.Boot();
        // Errors logged during boot are counted first and skipped later, so only those caused by
        // OnResult are judged.
        var before = _app.Log.Entries.Count(e => e.Level == LogLevel.Error);

        _app.App.Resolve<IadPluginHelper>()!.OnResult(result);

        var errors = _app.Log.Entries.Where(e => e.Level == LogLevel.Error).Skip(before).Select(e => e.Message).ToList();
        if (error is null) Assert.Empty(errors);
        else Assert.StartsWith(error, Assert.Single(errors));
    }

    [Fact]
    public void The_device_orientation_follows_the_screen()
    {
        _app.Boot();
        var screen = _app.Services.Screen;

        Assert.Equal(DeviceInfo.GetOrientation(screen), IosDevice.GetDeviceOrientation(screen));
        Assert.Equal((2f, 1), (IosDevice.GetScaleFactor(), IosDevice.GetDeviceType()));
    }

    [Fact]
    public void The_installers_nothing_calls_bind_the_crash_and_link_services_and_links_pass_once_the_sdk_app_is_ready()
    {
        var sdk = new ReadyOnDemandSdk();
        var sdkApp = new SdkAppController(sdk);
        var container = new DiContainer(new EngineLog());
        container.Bind<SdkAppController>().FromInstance(sdkApp);
        CrashReportInstaller.Install<SdkCrashReportService>(container);
        DynamicLinksInstaller.Install<SdkDynamicLinksService>(container);

        var crash = container.Resolve<ICrashReportService>()!;
        Assert.Equal(SdkCrashReportService.TestCrashMessage, Assert.Throws<InvalidOperationException>(crash.TestCrash).Message);

        var links = (SdkDynamicLinksService)container.Resolve<IDynamicLinksService>()!;
        var received = new List<string>();
        links.OnDynamicLinkReceived += received.Add;
        links.Initialize(); // the SDK app is not ready, and the service does not start it
        // This link comes before the service has subscribed and is lost: it is not kept and
        // delivered later, as the final list shows.
        links.OnSdkLinkReceived("https://example.com/early");
        Assert.Equal(0, sdk.Checks);

        // Init starts the dependency check, which stays pending until Ready gets its result. The
        // wait is needed because the controller may handle that result a little later than
        // SetResult returns.
        sdkApp.Init();
        sdk.Ready.SetResult(IAnalyticsSdk.DependencyAvailable);
        AnalyticsFixture.WaitCheckHandled(sdkApp);
        Assert.True(links.IsSubscribed);
        // A null link is dropped without raising the event.
        links.OnSdkLinkReceived(null);
        links.OnSdkLinkReceived("https://example.com/invite?from=friend");

        Assert.Equal(["https://example.com/invite?from=friend"], received);
    }

    /// <summary>
    /// Hands out a task that completes only when the test sets Ready, and counts the checks, so a
    /// test can prove that nobody started one.
    /// </summary>
    private sealed class ReadyOnDemandSdk : IAnalyticsSdk
    {
        public TaskCompletionSource<int> Ready { get; } = new();

        public int Checks { get; private set; }

        public Task<int> CheckAndFixDependenciesAsync()
        {
            Checks++;
            return Ready.Task;
        }

        public void LogEvent(string name)
        {
        }

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
        {
        }

        public void SetUserProperty(string name, string value)
        {
        }
    }
}
