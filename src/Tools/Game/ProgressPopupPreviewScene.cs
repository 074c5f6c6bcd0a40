using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;

namespace LittleCity.Tools.Game;

/// <summary>
/// A tool scene that opens the city map and the progress popup over it, so the popup can be looked at and
/// photographed (<c>--scene ProgressPopupPreview</c>). No level leads to it; it leaves the save file alone, so the
/// popup shows the saved state (a fresh save: the first house, second visit of the construction site).
/// </summary>
public static class ProgressPopupPreviewScene
{
    public const string Name = "ProgressPopupPreview";

    /// <summary>The stage the preview opens the popup with, as the map gives it after the first construction visit.</summary>
    public const Minigames Stage = Minigames.carcass;

    public static void Register(EngineRuntime runtime) =>
        runtime.Scenes.Register(Name, scene => scene.CreateObject("Preview").AddComponent(new Starter()));

    private sealed class Starter : Component
    {
        [Inject]
        private LevelChanger _levelChanger = null!;

        [Inject]
        private PopupManager _popupManager = null!;

        protected override void OnStart()
        {
            if (_levelChanger == null || _popupManager == null) return;
            Runtime.Scenes.CreatePersistent("ProgressPopupPreview").AddComponent(new Opener(_levelChanger, _popupManager));
            _levelChanger.StartLoadLevel(LevelId._010_CityMap, false);
        }
    }

    // Lives across the load and opens the popup on the map's first frame, then goes.
    private sealed class Opener(LevelChanger levelChanger, PopupManager popupManager) : Component
    {
        protected override void OnUpdate()
        {
            if (levelChanger.IsLoadingStarted || Runtime.Scenes.Current?.Name != nameof(LevelId._010_CityMap)) return;
            popupManager.ShowPopup(PopupId.Progress, null, Stage);
            Runtime.Destroy(SceneObject);
        }
    }
}
