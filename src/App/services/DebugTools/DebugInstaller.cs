using LittleCity.Engine.Composition;
using LittleCity.Framework.Installers;

namespace LittleCity.Services.DebugTools;

/// <summary>Binds the debug panel and its helpers into the app-wide container.</summary>
public static class DebugInstaller
{
    /// <summary>
    /// Binds the debug factory, the speed switch, the popups' default parameters and <see cref="DebugPanel"/>
    /// (interfaces and own type, single, execution order -20) from <paramref name="panelTemplate"/> or, when
    /// none is given, from the resource template "DebugPanel/DebugPanel".
    /// </summary>
    public static void Install(DiContainer container, string? panelTemplate)
    {
        InstallerLog.WouldBind(container, "DebugFactory (single)");
        InstallerLog.WouldBind(container, "DebugSpeedHack (interfaces and own type, single)");
        InstallerLog.WouldBind(container, "DebugPopupsDefaults (single)");
        container.BindInterfacesAndSelfTo<DebugPanel>()
            .FromResourceTemplate(string.IsNullOrEmpty(panelTemplate) ? DebugPanel.TemplatePath : panelTemplate)
            .AsSingle()
            .WithExecutionOrder(-20);
    }
}
