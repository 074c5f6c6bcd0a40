using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Installers;

/// <summary>Engine-log lines of the start-up bindings: what a step would bind while its service is not built yet.</summary>
public static class InstallerLog
{
    /// <summary>Prefix of every "would bind" line, so tools and tests can find them.</summary>
    public const string WouldBindPrefix = "Not built yet, would bind: ";

    /// <summary>Suffix of the line a least-form service writes from its initialise hook.</summary>
    public const string InitialisedSuffix = " initialised (least form)";

    /// <summary>Writes, at Info, the binding a step would make.</summary>
    public static void WouldBind(DiContainer container, string binding) =>
        LogOf(container)?.Info(WouldBindPrefix + binding);

    /// <summary>Writes, at Info, that a least-form service ran its initialise hook.</summary>
    public static void Initialised(EngineLog? log, object service) =>
        log?.Info(service.GetType().Name + InitialisedSuffix);

    private static EngineLog? LogOf(DiContainer container) => container.TryResolve<EngineLog>();
}
