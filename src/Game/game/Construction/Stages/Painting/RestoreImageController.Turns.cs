/*
 * Runs the painting stage's shapes one at a time, in list order. DrawNext ends the current shape's
 * turn and, after a pause, DrawNextDelayed subscribes it to the next shape's completion, which
 * closes the loop. CurrentColoring carries the position between calls; after the last shape,
 * Finale moves the camera back and wins the stage.
 */
using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Stages;

namespace LittleCity.Game.Construction.Stages.Painting;

public sealed partial class RestoreImageController
{
    /// <summary>The turn of shapes: the first call and each shape's completion bring the next shape, or the finale after the last.</summary>
    public void DrawNext()
    {
        if (CurrentColoring is { } done)
        {
            // Dropped before the next turn, so a finished shape can't advance the sequence again.
            done.OnComplete -= DrawNext;
            if (Colorings.IndexOf(done) == Colorings.Count - 1)
            {
                Tweens.DelayedCall(NextShapeDelay, Finale).SetUpdate(true).SetLink(this);
                HideBackBlackness();
                return;
            }
        }
        PlayRightActionVoice();
        Invoke(DrawNextDelayed, NextShapeDelay);
    }

    public void DrawNextDelayed()
    {
        if (PaintingCamera == null || Colorings.Count == 0)
        {
            Runtime.Log.Error($"{nameof(RestoreImageController)} on '{Name}': no shapes or no painting camera to paint with.");
            return;
        }
        // No current shape gives 0; with three shapes, finishing index 1 gives 2.
        var index = CurrentColoring == null ? 0 : Colorings.IndexOf(CurrentColoring) + 1;
        if (index >= Colorings.Count) return;
        var next = Colorings[index];
        CurrentColoring = next;
        next.OnComplete += DrawNext;
        next.Init(PaintingCamera);
        next.StartGameplay();
    }

    private void Finale()
    {
        WinFX?.Play();
        foreach (var shape in Colorings) shape.DisableForegroundMask();
        foreach (var piece in AdditionalWhiteElements)
        {
            var white = piece;
            Tweens.To(() => white.Alpha, a => white.Alpha = a, 0, WheelbyPaintingShapeController.FadeTime).SetTarget(white);
        }
        CurrentColoring?.MoveCamera(Vector3.Zero, 1);
        // Must follow MoveCamera, which can switch the brush back on.
        PaintingCamera?.SetBrushState(false);
        HideBackBlackness(1);
        ChangeGameState(GameState.Win);
    }
}
