using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>The panel's modules in list order, each on its own object under the template's "Modules".</summary>
public static class DebugModules
{
    public static IEnumerable<AbstractDebugModule> Create(SceneObject parent)
    {
        AbstractDebugModule[] modules =
        [
            new SettingsDebugModule(), new LogsDebugModule(), new AnalyticsDebugModule(), new AppInfoDebugModule(),
            new PopupsDebugModule(), new ScenesDebugModule(), new AdsDebugModule(),
        ];
        foreach (var module in modules)
            yield return parent.CreateChild(module.GetType().Name).AddComponent(module);
    }
}
