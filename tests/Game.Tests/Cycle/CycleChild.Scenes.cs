using LittleCity.Framework.Scenes;
using LittleCity.Game.Charging;
using LittleCity.Game.CityMap;
using LittleCity.Game.Construction;
using LittleCity.Game.Popups;
using LittleCity.Game.Tests.Game.Construction;
using LittleCity.Game.Washing;

namespace LittleCity.Game.Tests.Cycle;

/// <summary>The scenes a house's chain leads through, each played by the driver of its own playthrough.</summary>
internal sealed partial class CycleChild
{
    /// <summary>Presses the progress popup's pulsing next button and plays every scene it leads to, until the map is back.</summary>
    public void BuildThroughToTheMap()
    {
        while (true)
        {
            Hands.TapFirst<ProgressIconButton>(seconds: 5, what: "the progress popup's next button");
            Hands.WaitFor(() => _app.LevelChanger.IsLoadingStarted, 3, "the next scene to load");
            _ = CloseInterstitial(0.1);
            Hands.WaitFor(() => !_app.LevelChanger.IsLoadingStarted, 20, "the next scene");
            Scenes.Add(_app.SceneName!);
            _app.Host.Step();
            switch (_app.SceneName)
            {
                case WheelbyChargingScene.Name:
                    Charge();
                    break;
                case ConstructionBuildingScene.Name:
                    BuildVisit();
                    break;
                case WashingScene.Name:
                    Wash();
                    return;
                default:
                    Assert.Fail($"the next button led to {_app.SceneName}");
                    break;
            }
        }
    }

    private void Charge()
    {
        _charging.InstallEverything();
        _charging.PopBalloonsUntil(() => _charging.Balloons.CurrentGameState == GameState.Win);
        Hands.WaitFor(() => Popup<PopupProgress>() != null, WheelbyChargingSceneController.ProgressPopupDelay + 1, "the progress popup after charging");
    }

    private void BuildVisit()
    {
        var player = new StagePlayer(_site);
        while (Popup<PopupProgress>() == null)
        {
            // The painting stage draws its off-screen passes while it plays.
            player.WinCurrent();
            DrawOffscreen(false);
        }
    }

    private void Wash()
    {
        DrawOffscreen(true);
        _washing.WashEverything(_washing.Controller.CurrentWheelby!.Value);
        DrawOffscreen(false);
        Hands.WaitFor(() => Popup<PopupProgress>() != null, WheelbyWashingSceneController.WinDelay + 1, "the progress popup after washing");
        ArriveAt(CityMapScene.Name, PopupProgress.StartDelay + PopupProgress.MapDelay + 20);
    }

    private void ArriveAt(string scene, double seconds = 20)
    {
        Hands.WaitForScene(scene, seconds);
        Scenes.Add(scene);
    }

    // Painted shapes and the washing's marks are read back from off-screen passes; only those are drawn, on the CPU.
    private void DrawOffscreen(bool on)
    {
        var frames = _app.Services.Frame;
        _app.Runtime.Render = on ? () => _offscreen.Execute(frames.Build(screen: false)) : null;
    }
}
