using LittleCity.Ads.Mediation;
using LittleCity.Ads.Ovra;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Debug;
using LittleCity.Services.DebugTools;
using LittleCity.Tools.Ads;

namespace LittleCity.Tools.Services;

/// <summary>
/// Tool scenes that open the main menu with the debug panel open over it on one module, so each page can be looked
/// at and photographed (<c>--scene DebugPanelPreview_Settings</c>, <c>DebugPanelPreview_Logs</c>). No level leads to them.
/// </summary>
public static class DebugPanelPreviewScenes
{
    public const string Prefix = "DebugPanelPreview_";

    /// <summary>The ads page's preview: it lists the stand-in networks' zones (<see cref="PreviewAdNetworks"/>).</summary>
    public const string AdsPreview = Prefix + "Ads";

    /// <summary>The modules that have a preview scene of their own.</summary>
    public static readonly string[] Modules = ["Settings", "Logs", "Analytics", "AppInfo", "Popups", "Scenes", "Ads"];

    public static void Register(EngineRuntime runtime)
    {
        foreach (var module in Modules)
            runtime.Scenes.Register(Prefix + module, scene => scene.CreateObject("Preview").AddComponent(new Starter(module)));
    }

    private sealed class Starter(string module) : Component
    {
        [Inject]
        private LevelChanger _levelChanger = null!;

        [Inject]
        private DebugPanel _panel = null!;

        [Inject]
        private IDebugService _debugService = null!;

        [Inject]
        private OvraDataHolder _holder = null!;

        [Inject]
        private MediationController _mediation = null!;

        private bool _started;

        // The ads page waits for the packaged server files, then hands the mediation the preview's zones.
        protected override void OnUpdate()
        {
            if (_started) return;
            if (module == "Ads")
            {
                if (_holder.MediationData is not { } file || _holder.AppInfoData == null) return;
                if (!_mediation.Initiated) _holder.SetMediationData(PreviewAdNetworks.File(file));
            }
            _started = true;
            OpenMenu();
        }

        private void OpenMenu()
        {
            Runtime.Scenes.CreatePersistent(Prefix + module).AddComponent(new Opener(_levelChanger, _panel, module));
            _levelChanger.StartLoadLevel(LevelId.MainMenu, false);
            _debugService.Log(DebugTags.GAME, "Preview: the main menu loads under the debug panel");
            foreach (var holder in _debugService.GetTags().Where(h => h.Tag == DebugTags.GAME)) holder.Enabled = true;
            _debugService.Log(DebugTags.ANALYTICS, "Funnels MainMenu_start");
        }
    }

    // Lives across the load and opens the panel on the menu's first frame, then goes.
    private sealed class Opener(LevelChanger levelChanger, DebugPanel panel, string module) : Component
    {
        protected override void OnUpdate()
        {
            if (levelChanger.IsLoadingStarted || Runtime.Scenes.Current?.Name != nameof(LevelId.MainMenu)) return;
            panel.SetEnabled(true);
            panel.SetState(true);
            if (panel.Modules.FirstOrDefault(m => m.ModuleName == module) is { } page) panel.ModuleView?.Show(page);
            Runtime.Destroy(SceneObject);
        }
    }
}
