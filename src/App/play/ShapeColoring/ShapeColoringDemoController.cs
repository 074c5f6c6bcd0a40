/*
 * Wires one shape to the painting canvas at game start, then deactivates the shape's scene object
 * when its completion event arrives.
 */
using System.Numerics;
using LittleCity.Framework.GameController;

namespace LittleCity.Play.ShapeColoring;

/// <summary>The earlier colouring's demo: one red shape to paint; it goes once it is complete.</summary>
public sealed class ShapeColoringDemoController : AbstractGameController
{
    public static readonly Vector4 Red = new(1, 0x6B / 255f, 0x5E / 255f, 1);

    public Shape? Shape { get; set; }

    public PaintingCanvas? PaintingCanvas { get; set; }

    protected override void StartGame()
    {
        if (Shape == null || PaintingCanvas == null) return;
        PaintingCanvas.Init();
        // Must precede the shape's Init, which without a canvas only stores the colour and
        // returns, so no completion checks would be scheduled.
        Shape.PaintingCanvas = PaintingCanvas;
        Shape.Init(Red);
        Shape.OnComplete += Completed;
    }

    private void Completed()
    {
        if (Shape == null) return;
        // Complete is public and can raise the event again; unsubscribing makes this handler run
        // once.
        Shape.OnComplete -= Completed;
        Shape.SceneObject.SetActive(false);
    }
}
