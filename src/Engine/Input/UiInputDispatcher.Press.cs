/*
 * Turns the frame's pointer events, in order, into press, click, release and drag calls on one
 * item at a time. Press stores the item and starts its drags, Track notes when the pointer leaves
 * it, and Release settles the click and ends the drags. CancelPress drops the same state without
 * raising anything.
 */
using System.Numerics;

namespace LittleCity.Engine.Input;

public sealed partial class UiInputDispatcher
{
    internal void Dispatch()
    {
        if (!_inputEnabled && !AnyExemptCamera()) return;
        var events = _input.PointerEvents;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.PointerDown: Press(e.Position); break;
                case InputEventKind.PointerMove: Track(e.Position); break;
                case InputEventKind.PointerUp: Release(e.Position); break;
            }
        }
        if (!_input.PointerHeld) return;
        // Objects may move under a still pointer, so the slide-off test runs every frame, not only on moves.
        Track(_input.PointerPosition);
        FollowDrags(_input.PointerPosition);
    }

    private void Press(Vector2 screen)
    {
        if (_pressed != null) return;
        var pick = Pick(screen, !_inputEnabled);
        var (item, camera) = (pick.Item, pick.Camera);
        if (item is not { IsActiveAndEnabled: true } || camera == null) return;
        _pressed = item;
        _slidOff = false;
        item.RaisePressed();
        // If a Pressed handler cancelled the press, drags begun now would be stranded, because
        // Release returns early without a pressed item.
        if (_pressed != item) return;
        foreach (var drag in item.SceneObject.GetComponents<DragItem>())
        {
            if (!drag.IsActiveAndEnabled) continue;
            _drags.Add(drag);
            drag.Begin(camera, screen);
        }
    }

    // A dragged item follows the pointer, so it never slides off.
    private void Track(Vector2 screen)
    {
        // Sliding off is final for the press: leaving the item and coming back gives no click.
        if (_pressed == null || _slidOff || IsDragging()) return;
        if (Pick(screen, !_inputEnabled).Item != _pressed) _slidOff = true;
    }

    private void Release(Vector2 screen)
    {
        var item = _pressed;
        if (item == null) return;
        // Moves dragged objects first, so the click test below picks against their final place.
        FollowDrags(screen);
        var clicked = !_slidOff && item.IsActiveAndEnabled && Pick(screen, !_inputEnabled).Item == item;
        _pressed = null;
        _slidOff = false;
        if (clicked) item.RaiseClicked();
        if (item.IsActiveAndEnabled) item.RaiseReleased();
        // Copied after the handlers ran: if one cancelled, the list is empty and no DragEnded
        // follows.
        var drags = _drags.ToArray();
        _drags.Clear();
        foreach (var drag in drags) drag.End();
    }

    private void FollowDrags(Vector2 screen)
    {
        // Iterates a copy because a Dragged handler may lead to CancelPress, which clears the
        // list.
        foreach (var drag in _drags.ToArray()) drag.Follow(screen);
    }

    private bool AnyExemptCamera()
    {
        foreach (var camera in _cameras)
            if (camera.ExemptFromInputSwitch && camera.IsActiveAndEnabled) return true;
        return false;
    }

    private bool IsDragging()
    {
        foreach (var drag in _drags)
            if (drag.IsDragging) return true;
        return false;
    }

    private void CancelPress()
    {
        _pressed = null;
        _slidOff = false;
        foreach (var drag in _drags) drag.Cancel();
        _drags.Clear();
    }
}
