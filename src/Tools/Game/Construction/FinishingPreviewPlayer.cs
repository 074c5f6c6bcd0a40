using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Session;
using LittleCity.Game.Construction;
using LittleCity.Game.Construction.Stages.Painting;
using LittleCity.Game.Construction.Stages.Unloading;
using LittleCity.Game.Houses;

namespace LittleCity.Tools.Game.Construction;

/// <summary>
/// Plays the construction site's stage part of the way, one pointer step a frame through the stage's own input
/// methods: the painting's first shape is rubbed in full and the second one down to half its height; of the
/// decorations, all but the last are dropped on the house once the truck has stopped.
/// </summary>
public sealed class FinishingPreviewPlayer(Buildings house, Minigames stage) : Component
{
    [Inject]
    private LevelChanger _levelChanger = null!;

    [Inject]
    private SessionService _sessionService = null!;

    private readonly Queue<Vector3> _path = new();
    private PaintingCameraStroke? _stroke;
    private int _shapesStarted;

    // Lives on across the load and plays once the stage runs.
    protected override void OnStart()
    {
        if (_levelChanger == null || _sessionService == null) return;
        Runtime.Scenes.KeepAcrossScenes(SceneObject);
        ConstructionPreviewScene.Open(_levelChanger, _sessionService, house, stage);
    }

    protected override void OnUpdate()
    {
        switch (Find<ConstructionBuildingController>()?.CurrentMinigame)
        {
            case RestoreImageController painting:
                Paint(painting);
                break;
            case TruckUnloadingMinigame unloading when unloading.Pieces.Count > 1 && !unloading.IsItemBusy
                && unloading.Bulvo is { IsDriving: false, IsAtStop: true } && unloading.Pieces[0].Collider is { Enabled: true }:
                unloading.ButtonAction(unloading.Pieces[0]);
                break;
        }
    }

    private void Paint(RestoreImageController painting)
    {
        if (painting.CurrentColoring is not { } shape || painting.PaintingCamera is not { } camera) return;
        if (_stroke == null)
        {
            if (_shapesStarted >= 2 || Tweens.IsTweening(Find<SceneCameras>()!.MainCamera!.Transform) || shape.IsComplete) return;
            var index = painting.Colorings.IndexOf(shape);
            if (index != _shapesStarted) return;
            foreach (var point in PaintingStrokes.Rub(shape, index == 0 ? 1 : 0.5f)) _path.Enqueue(point);
            _stroke = new PaintingCameraStroke(camera, Find<SceneCameras>()!);
            _shapesStarted++;
        }
        if (_path.Count > 0) _stroke.MoveTo(_path.Dequeue());
        else
        {
            _stroke.End();
            _stroke = null;
        }
    }

    private T? Find<T>() where T : class
    {
        foreach (var root in Runtime.Scenes.Current?.Roots ?? [])
        foreach (var obj in root.DepthFirst())
            if (obj.GetComponent<T>() is { } found) return found;
        return null;
    }

    // A stroke fed straight to the painting camera: the first point presses, later ones move, End lifts.
    private sealed class PaintingCameraStroke(LittleCity.Play.Painting.PaintingCameraController camera, SceneCameras cameras)
    {
        private bool _started;
        private Vector2 _last;

        public void MoveTo(Vector3 world)
        {
            _last = cameras.MainCamera!.Camera.WorldToScreen(world);
            if (_started) camera.ProcessInput(_last);
            else camera.StartInput(_last);
            _started = true;
        }

        public void End() => camera.EndInput(_last);
    }
}
