/*
 * Makes the hooks of the self-moving base visible as journal lines, calling the base wherever its
 * own handling of a miss or a return must still run.
 */
using LittleCity.Engine.Composition;
using LittleCity.Framework.Drag;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Drag;

/// <summary>An item of the older self-moving base with identifier 3 and a settable own target.</summary>
public sealed class OldClickProbe : AbstractDragAndClickItem<int, ProbeTarget>
{
    [Inject] private TouchJournal _journal = null!;

    public ProbeTarget? OwnTarget { get; set; }

    protected override int _id => 3;

    protected override ProbeTarget? _target => OwnTarget;

    protected override void OnTargetPlace(ProbeTarget target) => _journal.Lines.Add($"placed on {target.Label}");

    protected override void OnTargetPlaceFailed()
    {
        // Written before the base call, so "failed" comes ahead of any line the base's handling
        // leads to.
        _journal.Lines.Add("failed");
        base.OnTargetPlaceFailed();
    }

    protected override void GoToOriginPosEnd()
    {
        base.GoToOriginPosEnd();
        // Read after the base call, so the line shows where the base leaves the item, depth
        // included. Invariant formatting keeps the text equal under any culture.
        var p = SceneObject.LocalPosition;
        _journal.Lines.Add(FormattableString.Invariant($"home at {p.X} {p.Y} {p.Z}"));
    }
}
