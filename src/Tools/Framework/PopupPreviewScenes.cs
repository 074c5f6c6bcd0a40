using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;

namespace LittleCity.Tools.Framework;

/// <summary>
/// Tool scenes that open a scene and one of the framework's popups over it, so the popup can be looked at and
/// photographed (<c>--scene LanguagePopupPreview</c>, <c>--scene ExitConfirmPreview</c>). No level leads to them.
/// </summary>
/// <remarks>The exit confirmation's leave action only writes a line to the engine log.</remarks>
public static class PopupPreviewScenes
{
    public const string LanguagePopupPreview = "LanguagePopupPreview";

    public const string ExitConfirmPreview = "ExitConfirmPreview";

    public static void Register(EngineRuntime runtime)
    {
        Register(runtime, LanguagePopupPreview, LevelId.MainMenu, PopupId.Language, _ => []);
        Register(runtime, ExitConfirmPreview, LevelId._040_ConstructionBuilding, PopupId.ExitConfirm,
            r => [new Action(() => r.Log.Info("Exit confirmed in the preview"))]);
    }

    private static void Register(EngineRuntime runtime, string name, LevelId level, PopupId popupId, Func<EngineRuntime, object[]> args) =>
        runtime.Scenes.Register(name, scene => scene.CreateObject("Preview").AddComponent(new Starter(name, level, popupId, args)));

    private sealed class Starter(string name, LevelId level, PopupId popupId, Func<EngineRuntime, object[]> args) : Component
    {
        [Inject]
        private LevelChanger _levelChanger = null!;

        [Inject]
        private PopupManager _popupManager = null!;

        protected override void OnStart()
        {
            if (_levelChanger == null || _popupManager == null) return;
            Runtime.Scenes.CreatePersistent(name).AddComponent(new Opener(_levelChanger, _popupManager, level, popupId, args(Runtime)));
            _levelChanger.StartLoadLevel(level, false);
        }
    }

    // Lives across the load and opens the popup on the scene's first frame, then goes.
    private sealed class Opener(LevelChanger levelChanger, PopupManager popupManager, LevelId level, PopupId popupId, object[] args) : Component
    {
        protected override void OnUpdate()
        {
            if (levelChanger.IsLoadingStarted || Runtime.Scenes.Current?.Name != level.ToString()) return;
            popupManager.ShowPopup(popupId, null, args);
            Runtime.Destroy(SceneObject);
        }
    }
}
