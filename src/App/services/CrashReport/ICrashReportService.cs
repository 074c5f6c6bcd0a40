namespace LittleCity.Services.CrashReport;

/// <summary>The crash-report module of the SDK app.</summary>
public interface ICrashReportService
{
    /// <summary>Throws, to check that unhandled exceptions are recorded.</summary>
    void TestCrash();
}
