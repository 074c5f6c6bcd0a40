/*
 * Runs the washing from soap through brush and water to dryer, and then to the win. Soaping is
 * timed by ApplySoap, while each later step ends when its painting shape raises OnComplete, whose
 * handler is the method that opens the next step. A step method first passes Enter, then releases
 * and retires the old tool, and Swap brings in the new one before StartShape begins the painting.
 * All of them share _step and _wheelby, so a new step needs its place in the WashingStep order and
 * its own completion handler.
 */
using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Framework.Sounds;
using LittleCity.Play.Painting;

namespace LittleCity.Game.Washing;

public sealed partial class WheelbyWashingSceneController
{
    public const string SoapMiddleSound = "car_wash_spray_2";
    public const string MachineStartSound = "start_wash_mashine_1";
    /// <summary>
    /// Same key as the brush's middle sound. The brush checks by key whether that sound is playing,
    /// so it does not start a second loop over the one begun here.
    /// </summary>
    public const string MachineRunSound = "start_wash_mashine_2";
    public const string WaterEndSound = "car_wash_water_end";
    public const string AirMiddleSound = "car_wash_air_2";

    /// <summary>One frame of soaping: called by the soap on each frame it moved over the vehicle.</summary>
    public void ApplySoap()
    {
        // Calls that arrive after the step has moved on are ignored, so the time cannot run on and
        // finish soaping twice.
        if (_step != WashingStep.Soap || _wheelby == null) return;
        _currentSoapApplyTime += Time.Game.DeltaTime;
        // The foam's alpha is the share of the soaping time spent so far: halfway through it is
        // 0.5, and a long last frame is held at 1.
        var alpha = Math.Clamp(_currentSoapApplyTime / SoapApplyTime, 0, 1);
        foreach (var foam in _wheelby.Foam) foam.Alpha = alpha;
        Soap?.TutorAction();
        if (_currentSoapApplyTime < SoapApplyTime) return;
        _soundManager?.StopSound(SoundKeyType.key, SoapMiddleSound, 0);
        _wheelby.PlayFx();
        MoveToBrushState();
    }

    private void MoveToSoapState()
    {
        if (!Enter(WashingStep.Soap) || Soap is not { } soap) return;
        soap.SetColliderState(false);
        // The tool is only made available and its hint shown on arrival, not while it is still
        // gliding in.
        MoveTool(soap, Vector3.Zero, () =>
        {
            BringIn(soap);
            soap.ForceShowTutorial();
        });
    }

    private void MoveToBrushState()
    {
        if (!Enter(WashingStep.Brush)) return;
        WrongTapPlace?.SetActive(false);
        ReleaseDrag();
        if (Soap != null) Retire(Soap);
        Brush?.SetColliderState(false);
        _soundManager?.PlaySfx(MachineStartSound, callback: () =>
        {
            // The start sound may end after the brush step is over. Without this check the loop
            // would begin after MoveToWaterState had already stopped it, and would keep running.
            if (_step == WashingStep.Brush) _soundManager?.PlaySfx(MachineRunSound, isLoop: true);
        });
        Swap(Soap, AboveScreen, Brush, () => StartShape(_wheelby?.FoamFromAlphaShapeController, MoveToWaterState));
    }

    private void MoveToWaterState()
    {
        if (!Enter(WashingStep.Water)) return;
        _wheelby?.PlayFx();
        _soundManager?.StopSound(SoundKeyType.key, MachineRunSound, 0);
        ReleaseDrag();
        if (Brush != null) Retire(Brush);
        Water?.SetColliderState(false);
        // Only the flat dirt and foam pictures fade here. The painted lather stays in view until
        // the water tool has arrived.
        if (_wheelby != null)
            foreach (var picture in _wheelby.Dirt.Concat(_wheelby.Foam))
                Tweens.To(() => picture.Alpha, a => picture.Alpha = a, 0, DirtFadeTime).SetLink(this);
        Swap(Brush, BesideScreen, Water, () =>
        {
            // The spread lather is hidden in the same call that shows the wash-off shape, so the
            // two do not lie over each other.
            _wheelby?.FoamFromAlphaShapeController?.SceneObject.SetActive(false);
            StartShape(_wheelby?.FoamToAlphaShapeController, MoveToPainterState);
        });
    }

    private void MoveToPainterState()
    {
        if (!Enter(WashingStep.Dryer)) return;
        _wheelby?.PlayFx();
        _soundManager?.StopSound(SoundKeyType.key, WaterEndSound, 0);
        ReleaseDrag();
        if (Water != null) Retire(Water);
        Painter?.SetColliderState(false);
        Swap(Water, AboveScreen, Painter, () =>
        {
            StartShape(_wheelby?.RustToAlphaShapeController, PainterComplete);
            // The flat rust must go once the shape shows the same picture, or wiping the shape
            // would only uncover rust beneath it.
            if (_wheelby != null) foreach (var rust in _wheelby.Rust) rust.SceneObject.SetActive(false);
        });
    }

    private void PainterComplete()
    {
        // There is no further step to enter, so the step is compared directly instead of through
        // Enter.
        if (_step != WashingStep.Dryer) return;
        _soundManager?.StopSound(SoundKeyType.key, AirMiddleSound, 0);
        ReleaseDrag();
        if (Painter != null)
        {
            Retire(Painter);
            MoveTool(Painter, AboveScreen, null);
        }
        ChangeGameState(Framework.Scenes.GameState.Win);
    }

    // Steps run once each and only in order.
    private bool Enter(WashingStep step)
    {
        // Relies on WashingStep values being consecutive in playing order. In Brush, Enter(Water)
        // succeeds; a second Enter(Water) finds Water where it expects Brush and returns false, so
        // a repeated completion does nothing.
        if (_step != step - 1) return false;
        _step = step;
        return true;
    }

    /// <summary>Cuts off the touch on any tool (the input is switched off and back as it was); the held tool goes through its release.</summary>
    private void ReleaseDrag()
    {
        var enabled = UiInput.InputEnabled;
        UiInput.InputEnabled = false;
        UiInput.InputEnabled = enabled;
        // Switching the input off does not run a tool's own release, so each is asked to do it; a
        // tool that is not held ignores the call.
        foreach (var tool in Tools) tool.ForceRelease();
    }

    // The old tool leaves first, then the new one comes in and is made ready.
    private void Swap(WheelbyWashingAbstractInstrument? leaving, Vector3 away, WheelbyWashingAbstractInstrument? coming, Action ready)
    {
        void ComeIn()
        {
            // With no tool to bring in, ready still runs, so the step's shape is started all the
            // same.
            if (coming == null)
            {
                ready();
                return;
            }
            MoveTool(coming, Vector3.Zero, () =>
            {
                BringIn(coming);
                ready();
            });
        }

        if (leaving == null) ComeIn();
        else MoveTool(leaving, away, ComeIn);
    }

    private void MoveTool(WheelbyWashingAbstractInstrument tool, Vector3 to, Action? arrived)
    {
        var obj = tool.SceneObject;
        // Stops tweens still running on the tool, so that an earlier move cannot pull against this
        // one.
        obj.DoKill();
        var move = obj.DoLocalMove(to, ToolMoveTime).SetLink(this);
        if (arrived != null) move.OnComplete(arrived);
    }

    private static void BringIn(WheelbyWashingAbstractInstrument tool)
    {
        tool.SetAvailability(true);
        tool.DragEnabled = true;
        if (tool.DragAndDropObject != null) tool.DragAndDropObject.Enabled = true;
    }

    private static void Retire(WheelbyWashingAbstractInstrument tool)
    {
        tool.SetAvailability(false);
        tool.SetColliderState(false);
        if (tool.DragAndDropObject != null) tool.DragAndDropObject.Enabled = false;
    }

    private void StartShape(PaintingShapeController? shape, Action completed)
    {
        var camera = _wheelby?.PaintingCamera;
        // A missing part counts as a finished step: the next one opens at once and the game can
        // still reach its end.
        if (shape == null || camera == null)
        {
            Runtime.Log.Error($"{nameof(WheelbyWashingSceneController)}: the vehicle template lacks a painting shape or camera for the {_step} step; the step is skipped.");
            completed();
            return;
        }
        // Subscribed before the shape starts, so an early completion is not missed. The handler
        // has to be the one UnsubscribeShapes removes for the same shape, or it stays attached.
        shape.OnComplete += completed;
        shape.SceneObject.SetActive(true);
        shape.Init(camera);
        shape.StartGameplay();
    }

    private void UnsubscribeShapes()
    {
        // Shapes whose step was never reached have no handler yet; removing one that was not added
        // has no effect.
        if (_wheelby == null) return;
        if (_wheelby.FoamFromAlphaShapeController is { } brush) brush.OnComplete -= MoveToWaterState;
        if (_wheelby.FoamToAlphaShapeController is { } water) water.OnComplete -= MoveToPainterState;
        if (_wheelby.RustToAlphaShapeController is { } rust) rust.OnComplete -= PainterComplete;
    }
}
