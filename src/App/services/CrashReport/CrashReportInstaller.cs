using LittleCity.Engine.Composition;

namespace LittleCity.Services.CrashReport;

/// <summary>Binds a crash-report service; no installer of this build calls it.</summary>
public static class CrashReportInstaller
{
    public static void Install<T>(DiContainer container) where T : ICrashReportService, IInitializable =>
        container.Bind(typeof(IInitializable), typeof(ICrashReportService)).To<T>().AsSingle();
}
