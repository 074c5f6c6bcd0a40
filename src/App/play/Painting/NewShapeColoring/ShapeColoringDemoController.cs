/*
 * Hands the camera to the shape, listens for its completion and starts it, all from OnStart; the
 * completion handler then detaches itself and deactivates the shape's object.
 */
using LittleCity.Framework.Scenes;

namespace LittleCity.Play.Painting.NewShapeColoring;

/// <summary>Runs one paintable shape on its own: painting starts on the first frame; the finished shape is hidden.</summary>
public class ShapeColoringDemoController : AbstractSceneController
{
    public PaintingShapeController? PaintingShapeController { get; set; }

    public PaintingCameraController? PaintingCameraController { get; set; }

    protected override void OnStart() => StartGame();

    protected virtual void StartGame()
    {
        // With either reference missing, nothing is subscribed or started.
        if (PaintingShapeController == null || PaintingCameraController == null)
        {
            Runtime.Log.Error($"{GetType().Name} on '{Name}': a shape and a painting camera are needed.");
            return;
        }
        PaintingShapeController.Init(PaintingCameraController);
        // Subscribed before StartGameplay, so a completion raised during the start is still
        // handled.
        PaintingShapeController.OnComplete += OnShapeComplete;
        PaintingShapeController.StartGameplay();
    }

    private void OnShapeComplete()
    {
        if (PaintingShapeController == null) return;
        // One completion is handled per StartGame, which subscribes again.
        PaintingShapeController.OnComplete -= OnShapeComplete;
        PaintingShapeController.SceneObject.SetActive(false);
    }
}
