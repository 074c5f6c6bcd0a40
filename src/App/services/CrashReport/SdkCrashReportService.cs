using LittleCity.Services.Analytics;

namespace LittleCity.Services.CrashReport;

/// <summary>Crash reports over the SDK app; capture itself is the SDK module's work. Nothing installs it in this build.</summary>
public sealed class SdkCrashReportService : AbstractSdkAppService, ICrashReportService
{
    public const string TestCrashMessage = "Test exception please ignore";

    public void TestCrash() => throw new InvalidOperationException(TestCrashMessage);
}
