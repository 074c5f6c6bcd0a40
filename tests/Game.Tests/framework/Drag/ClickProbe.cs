using LittleCity.Engine.Composition;
using LittleCity.Framework.Drag;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Drag;

/// <summary>A drag-and-click item with identifier 7 and a settable own target; journals placing and misses.</summary>
public sealed class ClickProbe : AbstractDragAndClickItem2<int, ProbeTarget>
{
    [Inject] private TouchJournal _journal = null!;

    public ProbeTarget? OwnTarget { get; set; }

    protected override int _id => 7;

    protected override ProbeTarget? GetTarget() => OwnTarget;

    protected override void OnTargetPlace(ProbeTarget target) => _journal.Lines.Add($"placed on {target.Label}");

    protected override void SoundWrongPlace() => _journal.Lines.Add("wrong place");
}
