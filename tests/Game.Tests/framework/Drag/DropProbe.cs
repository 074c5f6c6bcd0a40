/*
 * Turns the protected hooks of the drag-and-drop base into journal lines and counters that tests
 * can read. Id and Origin stay null unless a test sets them, and null falls through to the base's
 * value.
 */
using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Drag;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Drag;

/// <summary>A drag-and-drop item that journals its hooks; its identifier and origin can be set, else the base's.</summary>
public sealed class DropProbe : AbstractDragAndDropItem<int, ProbeTarget>
{
    [Inject] private TouchJournal _journal = null!;

    public int? Id { get; set; }

    public Vector3? Origin { get; set; }

    public int DragFrames { get; private set; }

    protected override int _id => Id ?? base._id;

    protected override Vector3 GetOriginPos() => Origin ?? base.GetOriginPos();

    protected override void OnDrag() => DragFrames++;

    protected override void OnTargetPlace(ProbeTarget target) => _journal.Lines.Add($"placed on {target.Label}");

    /// <summary>
    /// The flag is read at the moment of the call, so the line records whether dragging was on when
    /// the base ran this hook, which a check made after the drag could not show.
    /// </summary>
    protected override void SoundWrongPlace() => _journal.Lines.Add($"wrong place, drag {(DragEnabled ? "on" : "off")}");

    protected override void GoToOriginPosStart() => _journal.Lines.Add("back start");

    protected override void GoToOriginPosEnd() => _journal.Lines.Add($"back end, drag {(DragEnabled ? "on" : "off")}");
}
