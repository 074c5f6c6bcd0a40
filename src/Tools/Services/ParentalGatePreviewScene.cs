using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Tools.Services;

/// <summary>
/// A tool scene that opens the main menu and the digit gate's popup over it, with a gate of its own and a fresh
/// question, so the popup can be looked at and photographed (<c>--scene ParentalGatePreview</c>). No level leads to it.
/// </summary>
/// <remarks>No transition is pending, so a pass only unlocks the way-on button, whose tap closes the popup.</remarks>
public static class ParentalGatePreviewScene
{
    public const string Name = "ParentalGatePreview";

    public static void Register(EngineRuntime runtime) =>
        runtime.Scenes.Register(Name, scene => scene.CreateObject("Preview").AddComponent(new Starter()));

    private sealed class Starter : Component
    {
        [Inject]
        private DiContainer _container = null!;

        [Inject]
        private LevelChanger _levelChanger = null!;

        [Inject]
        private PopupManager _popupManager = null!;

        protected override void OnStart()
        {
            if (_levelChanger == null || _popupManager == null || _container == null) return;
            var gate = _container.TryResolve<NumericParentalControl>() ?? NewGate();
            gate.PrepareToControl();
            Runtime.Scenes.CreatePersistent(Name).AddComponent(new Opener(_levelChanger, _popupManager, gate));
            _levelChanger.StartLoadLevel(LevelId.MainMenu, false);
        }

        private NumericParentalControl NewGate()
        {
            var gate = new NumericParentalControl();
            _container.Inject(gate);
            return gate;
        }
    }

    // Lives across the load and opens the popup on the menu's first frame, then goes.
    private sealed class Opener(LevelChanger levelChanger, PopupManager popupManager, NumericParentalControl gate) : Component
    {
        protected override void OnUpdate()
        {
            if (levelChanger.IsLoadingStarted || Runtime.Scenes.Current?.Name != nameof(LevelId.MainMenu)) return;
            popupManager.ShowPopup(PopupId.PopupParentControlAge, null, gate);
            Runtime.Destroy(SceneObject);
        }
    }
}
